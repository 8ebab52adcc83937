using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.PiggyBank;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Services;
using Vornex.Core.Runtime.Singletons;

namespace Rivet.Game.Tutorials;

/// <summary>What a script can call by name. Renaming one of these means changing the scripts too.</summary>
[Singleton(nameof(TutorialFunctions), keepAcrossScenes: true)]
public sealed class TutorialFunctions : Singleton<TutorialFunctions>
{
    private static GameConfig GameConfig => GameData.Config;
    private static InputController Input => GameController.I.inputController;

    public void GetFirstTakeOutScrew(TransformArgs args) => GameController.I.GetFirstTakeOutScrew(args);

    /// <summary>The highest screw that a box would take. It shows from every side, so the model can stay as it stands.</summary>
    public void GetTopTakeOutScrew(TransformArgs args)
    {
        var colours = BoxController.I.GetEmptyBoxSlotByColors();
        var camera = CameraController.I.gameplayCamera;
        args.transValue = GameController.I.currentLevel?.CurrentWave.screws
            .Where(screw => screw.IsInModel && colours.ContainsKey(screw.ColorIndex) && screw.CanTakeOut())
            .Select(static screw => screw.Transform)
            .MaxBy(screw => (MathF.Round(screw.Position.Y, 1), -camera.WorldToScreen(screw.Position).Z));
    }

    public void GetCurrentLevel(TransformArgs args) => args.transValue = GameController.I.currentLevel?.Transform;

    public void StartTapScrewStep() => GameConfig.autoRotate = Input.CanRotate = Input.CanZoom = false;

    public void FinishTapScrewStep() => GameConfig.autoRotate = Input.CanRotate = Input.CanZoom = true;

    public void StartRotateStep()
    {
        GameConfig.autoRotate = Input.CanZoom = Input.CanTapScrew = false;
        Input.CanRotate = true;
    }

    public void FinishRotateStep() => GameConfig.autoRotate = Input.CanZoom = Input.CanTapScrew = true;

    public void StartZoomStep() => GameConfig.autoRotate = Input.CanRotate = Input.CanTapScrew = false;

    public void FinishZoomStep() => GameConfig.autoRotate = Input.CanRotate = Input.CanTapScrew = true;

    /// <summary>Called when any script ends, however it ends.</summary>
    public void ReleaseSwitches() => GameConfig.autoRotate = Input.CanRotate = Input.CanZoom = Input.CanTapScrew = true;

    public void GoBackHome() => Navigation.GoHome();

    /// <summary>Left alone, the bank would start only with the next win, and its lesson would find no button.</summary>
    public void GoBackHomeWithPiggyBank()
    {
        ServiceManager.Require<PiggyBankService>().CheckEventState();
        GoBackHome();
    }
}
