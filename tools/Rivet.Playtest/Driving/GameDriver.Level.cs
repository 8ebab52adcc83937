using Rivet.Game.Data;
using Rivet.Game.Gameplay;

namespace Rivet.Playtest.Driving;

// The state of the level being played.
public partial class GameDriver
{
    public GameController Controller => InThisGame(static () => GameController.I);
    public BoxController Tray => InThisGame(static () => BoxController.I);
    public CameraController Cameras => InThisGame(static () => CameraController.I);
    public GameConfig Config => InThisGame(static () => GameData.Config);
    public CommonProfileInfo Profile => InThisGame(static () => GameData.Player);

    public GameState State => Controller.currentState;
    public bool HasVerdict => State is GameState.Win or GameState.Lose;
    public Level Level => Controller.currentLevel ?? throw new InvalidOperationException("No level is being played.");
    public LevelWave Wave => Level.CurrentWave;

    /// <summary>The screws of the active wave that can still be tapped.</summary>
    public IEnumerable<Screw> Screws => Wave.screws.Where(static screw => screw.IsInModel);

    public IReadOnlyList<Box> Boxes => Tray.boxes;
    public int[] BoxColours => [.. Boxes.Select(static box => box.ColorIndex)];

    /// <summary>The screws in the waiting holes, and those on their way there.</summary>
    public IEnumerable<Screw> WaitingScrews => Tray.waitingSlots.Select(static slot => slot.Screw).OfType<Screw>();

    public int FreeHoles => Tray.waitingSlotCount - WaitingScrews.Count();

    public bool NoScrewInFlight =>
        WaitingScrews.Concat(Tray.hidingScrews).All(static screw => screw.State == BoxState.Ready)
        && Boxes.All(static box => box.Slots.All(static slot => !slot.IsUsed || slot.IsScrewReady()));

    /// <summary>No screw is flying and no box is coming or going.</summary>
    public bool IsTrayAtRest => Boxes.All(static box => box.State == BoxState.Ready) && NoScrewInFlight;

    /// <summary>Whether a tap would send this screw to a box rather than to a waiting hole.</summary>
    public bool HasBoxFor(Screw screw) => Tray.boxes.Exists(box => box.GetAvailableScrewSlot(screw) >= 0);

    /// <summary>Closes adverts until a level takes input, its first boxes stand and nothing lies over the model.</summary>
    public void WaitUntilPlayable() =>
        RunUntil(() =>
        {
            CloseAdvert();
            return GameController.Instance is { currentState: GameState.Playing, currentLevel: not null }
                && Boxes.Count > 0
                && IsTrayAtRest
                && IsInTheOpen(ModelCentre)
                && !Mediation.IsCardComing;
        });

    /// <summary>Runs while a wave that has just become active grows to its size.</summary>
    public void WaitForWave() => Run(Config.waveAppearTime + 0.1);

    private T InThisGame<T>(Func<T> find)
    {
        Stage.Host.MakeCurrent();
        return find();
    }
}
