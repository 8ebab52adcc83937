/*
 * Moves a picture of a hand over the screen and swaps its sprites to act out presses and releases.
 * Live input comes from the Gestures events, with OnFrame following the pointer between presses,
 * while CoTap plays a scripted tap through the same SetPressed and CoRelease. The settings live in
 * the shared HandSwitches, and each setter both stores a value there and applies it to the scene.
 * isHolding and _releasing keep a new press from being disturbed by pointer following or by the
 * previous release.
 */
using Rivet.Engine.Input;
using Rivet.Engine.Particles;
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Vornex.Core.Runtime.Singletons;

namespace Rivet.Game.UI;

/// <summary>Draws a hand where the player points and presses, for screen recordings.</summary>
public sealed class HandController : Singleton<HandController>
{
    private const float PictureDelay = 0.1f;
    private const float TapBeat = 0.2f;

    public required RectTransform handTrans;
    public required Image handImg;
    public required Shadow handShadow;
    public required ParticleSystem clickEff;

    /// <summary>One for each style.</summary>
    public required List<Sprite> fingerUpSprites;
    /// <summary>
    /// Shares its index with fingerUpSprites, whose count alone limits that index, so this list
    /// needs at least as many entries.
    /// </summary>
    public required List<Sprite> fingerDownSprites;

    /// <summary>Seconds for which the pictures of a press and of a release hold.</summary>
    public float tapTime;

    private bool isHolding;
    private Routine? _releasing;

    public static HandSwitches Switches => Host.Current.Local<HandSwitches>();

    /// <param name="handType">Counted from 1, round and round the styles.</param>
    public void SetHandType(int handType)
    {
        // With 3 styles, 1 gives index 0, 3 gives 2, and 4 wraps round to 0.
        Switches.handTypeIndex = (int)Maths.Repeat(handType - 1, fingerUpSprites.Count);
        var sprite = handImg.Sprite = fingerDownSprites[Switches.handTypeIndex];
        // A sprite's pivot is divided by its size to get a fraction: (20, 80) in a 100 by 100
        // sprite becomes (0.2, 0.8). That keeps the same spot of the picture on the target point
        // when styles differ in shape.
        handImg.RectTransform.Pivot = sprite.Pivot / sprite.Size;
        handImg.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    public void SetHandFollowMouse(bool isFollowing) => handTrans.Owner.SetActive(Switches.isHandFollowMouse = isFollowing);

    public void SetHandShadow(bool hasShadow) => handShadow.Enabled = Switches.isHandShadow = hasShadow;

    public void SetHandRotation(float degrees) =>
        handImg.Transform.LocalRotation = Maths.Euler(0, 0, Switches.handRotation = degrees);

    /// <summary>Acts out a tap at a point of the overlay.</summary>
    public IEnumerator<Wait> CoTap(Vector2 localPoint)
    {
        // The point is already local, so it skips the conversion in Place and only adds the
        // offset.
        handTrans.AnchoredPosition = localPoint + Switches.handOffset;
        handTrans.Owner.SetActive(true);
        SetPressed(false);
        yield return Wait.Seconds(TapBeat);
        SetPressed(true);
        yield return Wait.For(CoRelease(TapBeat));
    }

    protected override void OnStart()
    {
        var gestures = Gestures.Current;
        gestures.FingerDown += OnFingerDown;
        gestures.FingerUp += OnFingerUp;
        gestures.FingerUpdate += OnFingerUpdate;
        SetHandFollowMouse(Switches.isHandFollowMouse);
        SetHandShadow(Switches.isHandShadow);
        SetHandRotation(Switches.handRotation);
        SetHandType(Switches.handTypeIndex);
    }

    protected override void OnDestroy()
    {
        // Takes off the handlers that OnStart added, or the gestures would go on calling a
        // destroyed component.
        var gestures = Gestures.Current;
        gestures.FingerDown -= OnFingerDown;
        gestures.FingerUp -= OnFingerUp;
        gestures.FingerUpdate -= OnFingerUpdate;
    }

    protected override void OnFrame()
    {
        // During a press OnFingerUpdate places the hand instead.
        if (!isHolding && Switches is { isShowHand: true, isHandFollowMouse: true })
        {
            Place(Host.Current.Input.PointerPosition);
        }
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (Switches.isShowHand)
        {
            Place(finger.ScreenPosition);
        }
    }

    private void OnFingerDown(Finger finger)
    {
        if (Switches.isShowHand)
        {
            // Or the last release would hide the hand in the middle of this press.
            _releasing?.Stop();
            isHolding = true;
            handTrans.Owner.SetActive(true);
            // Placed before CoPress starts, as the click effect later appears wherever the hand
            // is.
            Place(finger.ScreenPosition);
            StartRoutine(CoPress());
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (Switches.isShowHand)
        {
            isHolding = false;
            Place(finger.ScreenPosition);
            // The delay equals the one in CoPress, so even a very quick tap shows its press: down
            // at 0 and up at 0.05 seconds give the pressed picture at 0.1 and the released one at
            // 0.15.
            _releasing = StartRoutine(CoRelease(PictureDelay));
        }
    }

    private void Place(Vector2 screenPoint) =>
        handTrans.AnchoredPosition = Transform.ToLocalPoint(new Vector3(screenPoint, 0)).XY() + Switches.handOffset;

    private void SetPressed(bool isPressed) =>
        handImg.Sprite = (isPressed ? fingerDownSprites : fingerUpSprites)[Switches.handTypeIndex];

    private IEnumerator<Wait> CoPress()
    {
        SetPressed(false);
        yield return Wait.Seconds(PictureDelay);
        SetPressed(true);
        clickEff.Transform.Position = handTrans.Position;
        clickEff.Play();
    }

    private IEnumerator<Wait> CoRelease(float delay)
    {
        yield return Wait.Seconds(delay);
        SetPressed(false);
        yield return Wait.Seconds(tapTime);
        // The hand stays only if it follows the pointer; otherwise it is hidden until the next
        // press.
        handTrans.Owner.SetActive(Switches.isHandFollowMouse);
    }
}
