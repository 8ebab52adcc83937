using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Vornex.Core.Runtime.Extensions;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.Gameplay;

public sealed partial class GameController
{
    public required string tapScrewEvent;
    public required string zoomLevelEvent;
    public required string rotateLevelEvent;
    public float rotateTutorialThreshold = 20;
    public float zoomTutorialThreshold = 1.2f;

    private float _tutorialRotateX;

    /// <summary>Sends a tapped screw to a box or else to a waiting hole, and says whether it went.</summary>
    public bool CheckTakeOutScrew(Screw screw)
    {
        if (!screw.CheckTakeOut())
        {
            return false;
        }

        tutorialTriggerEvent.Raise(tapScrewEvent);
        if (TrySendToBox(screw))
        {
            return true;
        }

        if (BoxController.I.FindAvailableWaitingSlot() is not { } slot)
        {
            return false;
        }

        slot.Reserve(screw);
        screw.MoveToSlot(slot.Transform);
        return true;
    }

    /// <summary>Destroys a piece. Its screws go to boxes or are set aside; they never take a waiting hole.</summary>
    public void BreakPiece(Piece piece, bool byBooster)
    {
        // A piece learns a frame late that a screw has left it, and that screw already has its hole.
        foreach (var screw in piece.screws.Where(screw => screw.State != BoxState.MovingIn))
        {
            if (!TrySendToBox(screw))
            {
                BoxController.I.HideScrew(screw);
            }
        }

        piece.screws.Clear();
        piece.SelfDestroy(true);
        if (byBooster)
        {
            ServiceManager.Require<BoosterService>().FinishUseBooster(BoosterType.BreakPiece, 1);
        }
    }

    public void BreakAllPieceInWave()
    {
        while (currentLevel?.CurrentWave.pieces is [.., var last])
        {
            BreakPiece(last, false);
        }
    }

    /// <summary>A drag: turns the camera, and pushes the pieces that lie about.</summary>
    public void RotateAround(float dx, float dy)
    {
        var cameras = CameraController.I;
        cameras.RotateAroundY(dx, dy);
        currentLevel?.AddForceToFreePiece(cameras.gameplayCamera.Transform.ToWorldDirection(new Vector3(dx, dy, 0)));
        _tutorialRotateX += dx;
        if (MathF.Abs(_tutorialRotateX) > rotateTutorialThreshold)
        {
            tutorialTriggerEvent.Raise(rotateLevelEvent);
        }
    }

    public void AddForceToFreePiece(Vector3 gyroVector)
    {
        if (currentState == GameState.Playing)
        {
            currentLevel?.AddForceToFreePiece(gyroVector * GameData.Config.accelerationForceMultiplier);
        }
    }

    public void ZoomInOut(float pinchScale)
    {
        CameraController.I.ZoomInOut(pinchScale);
        if (CameraController.I.CurrentScale() > zoomTutorialThreshold)
        {
            tutorialTriggerEvent.Raise(zoomLevelEvent);
        }
    }

    /// <summary>Finds a screw that a box on the tray would take, and turns the model so that it faces the camera.</summary>
    public void GetFirstTakeOutScrew(TransformArgs transformArgs)
    {
        if (currentLevel is not { } level
            || BoxController.I.GetEmptyBoxSlotByColors().Keys.Select(level.GetCanTakeOutScrew).OfType<Screw>().FirstOrDefault()
                is not { } screw)
        {
            return;
        }

        var toScrew = (screw.Transform.Position - level.Transform.Position).Proj(Vector3.UnitY);
        var toCamera = (-CameraController.I.gameplayCamera.Transform.Forward).Proj(Vector3.UnitY);
        level.Transform.Rotation *= Maths.AngleAxis(Maths.SignedAngle(toScrew, toCamera, Vector3.UnitY), Vector3.UnitY);
        screw.Name = "tutorial screw";
        transformArgs.transValue = screw.Transform;
    }

    private static bool TrySendToBox(Screw screw) => BoxController.I.FindAvailableBox(screw).Box?.TryTake(screw) == true;
}
