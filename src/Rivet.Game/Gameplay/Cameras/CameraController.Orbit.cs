/*
 * Turns the gameplay camera about the vertical axis through the origin, by the player's drags or
 * by itself after a wait. RotateAroundY only stores a drag; OnFrame spends it over the frames that
 * follow and moves rotateState on, one case a frame.
 */
using Rivet.Game.Data;

namespace Rivet.Game.Gameplay;

public sealed partial class CameraController
{
    private const float WakingSpeed = 0.1f;
    private const float RestingSpeed = 0.001f;

    /// <summary>The drag that has not been turned into rotation yet. Only x turns the camera.</summary>
    public Vector2 rotateVelocity;

    public RotateState rotateState;

    private float _waitToRotateTime;

    public void RotateAroundY(float dx, float dy) => rotateVelocity += new Vector2(dx, dy);

    protected override void OnFrame()
    {
        var config = GameData.Config;
        switch (rotateState)
        {
            case RotateState.RotateByUser when MathF.Abs(rotateVelocity.X) < RestingSpeed:
                StopOrbit();
                break;
            case RotateState.RotateByUser:
                // A long frame uses up what is left of the drag, and no more: beyond that the turn would reverse.
                var dt = MathF.Min(Time.Delta, 1 / config.slowDownRotateSpeed);
                // Over the whole glide the turns add up to about x * rotateSpeed /
                // slowDownRotateSpeed at any frame rate: x 10 with speeds 2 and 5 gives 4 degrees.
                Orbit(rotateVelocity.X * dt * config.rotateSpeed);
                rotateVelocity.X -= rotateVelocity.X * config.slowDownRotateSpeed * dt;
                break;
            // Stands before AutoRotate so that a drag interrupts it. Length counts y too, so a
            // vertical drag also ends the automatic turn.
            case var _ when rotateVelocity.Length() > WakingSpeed:
                rotateState = RotateState.RotateByUser;
                break;
            case RotateState.AutoRotate:
                Orbit(Time.Delta * config.autoRotateSpeed);
                break;
            case RotateState.None when config.autoRotate:
                _waitToRotateTime += Time.Delta;
                if (_waitToRotateTime > config.waitToRotateTime)
                {
                    (rotateState, _waitToRotateTime) = (RotateState.AutoRotate, 0);
                }

                break;
        }
    }

    private void Orbit(float degrees) => gameplayCamera.Transform.RotateAround(Vector3.Zero, Vector3.UnitY, degrees);

    /// <summary>
    /// Y never fades in OnFrame, so it must be zeroed here or it would wake the orbit again.
    /// </summary>
    private void StopOrbit() => (rotateState, _waitToRotateTime, rotateVelocity) = (RotateState.None, 0, Vector2.Zero);
}
