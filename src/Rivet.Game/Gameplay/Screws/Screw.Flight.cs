using Rivet.Engine.Tweens;
using Rivet.Game.Data;

namespace Rivet.Game.Gameplay;

public sealed partial class Screw
{
    private static readonly Vector3 HalfTurn = new(0, 0, 180);

    private Sequence? _moveInSeq;

    /// <summary>Flies out along its axis, across to a hole that the caller has reserved, and screws itself in.</summary>
    public void MoveToSlot(Transform slotTrans)
    {
        // A screw that is sent on in mid-air turns towards its new hole from where it is. It never arrives at the old one.
        EndFlight();
        screwGo.Transform.KillTweens(complete: true);
        col.Enabled = false;
        SetHighlight(false);
        threadGo.SetActive(true);
        StartRoutine(CoTakeOut());
        State = BoxState.MovingIn;

        var (outTime, acrossTime, inTime) = (_gameConfig.screwOutTime, _gameConfig.moveToBoxTime, _gameConfig.screwInBoxTime);
        var facingOutOfHole = slotTrans.Rotation * Maths.AngleAxis(180, slotTrans.Right);

        // It aims at its parent rather than at a point, because the row of holes shifts when the drill adds one.
        Transform.SetParent(slotTrans, keepWorldPose: true);
        _moveInSeq = new Sequence()
            .Append(Transform.TweenPosition(Transform.Position + Transform.Forward, outTime).SetEase(Ease.OutSine))
            .Join(Transform.TweenRotation(-HalfTurn, outTime, RotateMode.LocalAxisAdd).SetEase(Ease.OutSine))
            .AppendCallback(HandOverToBoxCamera)
            .Append(Transform.TweenLocalPosition(Vector3.Zero, acrossTime).SetEase(Ease.OutSine))
            .Join(Transform.TweenScale(1, acrossTime).SetEase(Ease.Linear))
            .Join(Transform.TweenRotation(facingOutOfHole, acrossTime).SetEase(Ease.OutSine))
            .Append(Transform.TweenRotation(HalfTurn, inTime, RotateMode.LocalAxisAdd).SetEase(Ease.OutSine))
            .OnComplete(() => Arrive(slotTrans));
    }

    private IEnumerator<Wait> CoTakeOut()
    {
        yield return Wait.Frame;
        takeOutEvent.Raise(this);
    }

    // The box camera must show the screw just where, as turned and as large as the gameplay camera last did.
    private void HandOverToBoxCamera()
    {
        if (!SetRenderLayer(Layers.Boxes))
        {
            return;
        }

        var cameras = CameraController.I;
        Transform.Position = cameras.ConvertToBoxCameraPosition(Transform.Position);
        Transform.Rotation = Maths.LookRotation(
            cameras.ConvertVectorToBoxCameraAxises(Transform.Forward), cameras.ConvertVectorToBoxCameraAxises(Transform.Up));
        Transform.LocalScale *= cameras.ZoomOverBoxCamera;
    }

    private void Arrive(Transform slotTrans)
    {
        Transform.Position = slotTrans.Position;
        EndFlight();
        var sound = Slot?.Box is null ? screwArriveWaitlistSound : screwArriveBoxSound;
        slotArrivedEvent.Raise(this);
        soundFxPlayer.PlayOneShot(sound, 0, 1);
    }

    private void EndFlight()
    {
        _moveInSeq?.Kill();
        _moveInSeq = null;
        State = BoxState.Ready;
        threadGo.SetActive(false);
    }
}
