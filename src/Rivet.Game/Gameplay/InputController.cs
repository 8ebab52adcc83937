/*
 * Listens to the finger gestures and polls pinch and accelerometer each frame, then passes them to
 * GameController, which acts on them. A tap takes out a screw or breaks a piece, depending on the
 * game state. A touch turns the camera from its first movement, and once held long enough it also
 * makes the pressed piece see-through until a finger is lifted. SetInput and the tutorial's gates
 * are read when a tap or touch begins, so a drag under way goes on after input is closed.
 */
using Rivet.Engine.Input;
using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;
using Rivet.Game.Data;
using Rivet.Game.SoundAndHaptic;

namespace Rivet.Game.Gameplay;

/// <summary>Turns taps, drags, held presses, pinches and shakes into commands to the level controller.</summary>
public sealed class InputController : Component
{
    /// <summary>
    /// In seconds of game time.
    /// </summary>
    private const float PressTime = 0.1f;

    private static readonly FingerFilter Use = new(IgnoresStartedOverInterface: true);

    public required SoundFxPlayer soundFxPlayer;
    public required string screwTapSound;
    public required string breakPieceSound;

    /// <summary>The power to which a pinch is raised.</summary>
    public float sensitivity = 1;

    /// <summary>
    /// Indices of the fingers whose touch was accepted. Only the one that finds this list empty
    /// starts a drag.
    /// </summary>
    private readonly List<int> _touchingFingers = [];
    private bool _canInput;
    private Piece? _touchingPiece;
    private AttachToPiece? _attachedPiece;
    private bool _isTouching;
    private double _startTouchTime;
    /// <summary>
    /// Set once the held touch has looked for a piece, so a press that hit nothing casts no further
    /// rays.
    /// </summary>
    private bool _checkFindPiece;

    // The tutorial's gates.
    public bool CanRotate { get; set; } = true;
    public bool CanZoom { get; set; } = true;
    public bool CanTapScrew { get; set; } = true;

    public void SetInput(bool canInput) => _canInput = canInput;

    public bool HasTouchedPiece() => _touchingPiece is not null || _attachedPiece is not null;

    protected override void OnStart()
    {
        var gestures = Gestures.Current;
        gestures.FingerTap += OnFingerTap;
        gestures.FingerDown += OnFingerDown;
        gestures.FingerUpdate += OnFingerUpdate;
        gestures.FingerUp += OnFingerUp;
    }

    /// <summary>
    /// The gestures' events hold on to these handlers, which would otherwise still be called after
    /// this component is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        var gestures = Gestures.Current;
        gestures.FingerTap -= OnFingerTap;
        gestures.FingerDown -= OnFingerDown;
        gestures.FingerUpdate -= OnFingerUpdate;
        gestures.FingerUp -= OnFingerUp;
    }

    protected override void OnFrame()
    {
        // A scale of about 1 means no pinch. Above 1 zooms in, since the view size is divided by
        // it; a sensitivity of 2 turns 1.1 into 1.21.
        if (CanZoom && Gestures.Current.PinchScale(Use) is var pinchScale && !Maths.Approximately(pinchScale, 1))
        {
            GameController.I.ZoomInOut(MathF.Pow(pinchScale, sensitivity));
        }

        var acceleration = Accelerometer.Acceleration;
        if (acceleration.Length() > GameData.Config.accelerationMagnitudeThreshold)
        {
            // Needs no gate here, because the game controller ignores it outside the Playing
            // state.
            GameController.I.AddForceToFreePiece(acceleration);
        }
    }

    private static SceneObject? FirstUnder(Finger finger, LayerMask layers) =>
        PhysicsWorld.Current.RayCast(CameraController.I.gameplayCamera.ScreenToRay(finger.ScreenPosition), layers, out var hit)
            ? hit.Collider.Owner
            : null;

    private void OnFingerTap(Finger finger)
    {
        if (!_canInput || finger.IsOverInterface || !CanTapScrew)
        {
            return;
        }

        var game = GameController.I;
        switch (game.currentState)
        {
            // The ray meets all layers, so a tap that hits something other than a screw does
            // nothing.
            case GameState.Playing when FirstUnder(finger, LayerMask.All)?.Get<Screw>() is { } screw:
                game.CheckTakeOutScrew(screw);
                soundFxPlayer.PlayOneShot(screwTapSound, 0, 1);
                break;
            // Only the pieces' layers count here, so a screw on another layer does not block the
            // hammer. The collider may sit on a child of the piece.
            case GameState.UsingBreakPiece when FirstUnder(finger, Layers.PiecesOnly)?.GetInParents<Piece>() is { } piece:
                game.BreakPiece(piece, true);
                soundFxPlayer.PlayOneShot(breakPieceSound, 0, 1);
                break;
        }
    }

    private void OnFingerDown(Finger finger)
    {
        if (!_canInput || finger.IsOverInterface || !CanRotate)
        {
            return;
        }

        _touchingFingers.Add(finger.Index);
        if (_touchingFingers.Count == 1)
        {
            (_isTouching, _startTouchTime, _checkFindPiece) = (true, Time.Game, false);
        }
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (!_isTouching)
        {
            return;
        }

        // The piece is sought once per touch, under the finger's position at that moment; sliding
        // on to another piece does not change the choice.
        if (Time.Game - _startTouchTime > PressTime && !HasTouchedPiece() && !_checkFindPiece)
        {
            _checkFindPiece = true;
            var pressed = FirstUnder(finger, Layers.PiecesOnly);
            _touchingPiece = pressed?.Tag == Tags.Piece ? pressed.Get<Piece>() : null;
            _attachedPiece = pressed?.Get<AttachToPiece>();
            _touchingPiece?.SetSeeThrough(true);
            _attachedPiece?.SetSeeThrough(true);
        }

        GameController.I.RotateAround(finger.ScaledDelta.X, finger.ScaledDelta.Y);
    }

    /// <summary>
    /// Has no gate, unlike the other handlers: if input closed during the touch, the finger must
    /// still leave the list and the piece must still turn solid again. An index left behind would
    /// keep the count above 1 and no later drag would start.
    /// </summary>
    private void OnFingerUp(Finger finger)
    {
        // Lifting one finger ends the drag for those still down as well. After a touch with two
        // fingers, both must be up before a new drag can begin.
        _isTouching = false;
        _touchingFingers.Remove(finger.Index);

        // What was pressed may have been destroyed meanwhile, and its screws may by now serve another level.
        if (_touchingPiece is { IsDestroyed: false })
        {
            _touchingPiece.SetSeeThrough(false);
        }

        if (_attachedPiece is { IsDestroyed: false })
        {
            _attachedPiece.SetSeeThrough(false);
        }

        (_touchingPiece, _attachedPiece) = (null, null);
    }
}
