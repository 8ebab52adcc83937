/*
 * Takes one box through setup, arrival, filling and departure, then back to its pool.
 * BoxController.SpawnBox calls SetInfo before MoveIn, which reads the BoxSlot stored there. State
 * gates the rest: screws are accepted only while it is Ready, and the landing that fills the last
 * hole starts MoveOut. When that sequence ends, the box announces its completion and despawns.
 */
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.SoundAndHaptic;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Extensions;
using Vornex.Core.Runtime.Pooling;

namespace Rivet.Game.Gameplay;

/// <summary>A pooled box of one colour. It slides onto the tray, takes screws, and closes and leaves when it is full.</summary>
public sealed class Box : SelfDespawnBehaviour
{
    private const float Travel = 10;
    private const float MoveTime = 0.3f;
    private const float FadeTime = 0.2f;
    private const float LidDepth = -2;
    private const float FlashScale = 1.7f;

    public required Image boxImage;
    public required Image coverImg;

    /// <summary>A second lid, which flashes outwards as the box closes.</summary>
    public required Image coverImg_2;

    public required WaitingSlot[] screwSlots;
    public required EventChannel<Box> boxCompletedEvent;
    public required EventChannel<Box> newBoxArrivedEvent;
    public required string closeBoxSoundType;
    public required SoundFxPlayer soundFxPlayer;

    /// <summary>
    /// The lid's resting height, kept because MoveOut lifts the lid away from it before letting it
    /// drop.
    /// </summary>
    private float _coverYPos;
    private Sequence? _moveOutSeq;
    private int _despawnCounter;

    public int ColorIndex { get; private set; }
    public BoxSlot BoxSlot { get; private set; } = null!;
    public BoxState State { get; private set; }
    public IReadOnlyList<WaitingSlot> Slots => screwSlots;

    /// <summary>Every hole holds a screw that has landed.</summary>
    public bool IsFull => Array.TrueForAll(screwSlots, slot => slot.IsScrewReady());

    /// <summary>
    /// Undoes what an earlier MoveOut left on a reused box: both lids turn transparent again and
    /// the flash lid returns to scale 1. State is left alone until MoveIn sets it.
    /// </summary>
    public void SetInfo(int colorIndex, BoxSlot boxSlot)
    {
        _despawnCounter = 0;
        BoxSlot = boxSlot;
        SetColor(colorIndex);
        Transform.Position = boxSlot.Transform.Position;
        coverImg.Color = coverImg_2.Color = Color.White.WithAlpha(0);
        coverImg_2.Transform.LocalScale = Vector3.One;
        foreach (var slot in screwSlots)
        {
            slot.SetInfo(this, true);
        }
    }

    public void SetColor(int colorIndex)
    {
        ColorIndex = colorIndex;
        Name = $"Box_{colorIndex}";
        boxImage.Sprite = GameData.Config.GetBoxSprite(colorIndex);
        coverImg.Sprite = coverImg_2.Sprite = GameData.Config.GetBoxCoverSprite(colorIndex);
    }

    /// <summary>The first free hole, or -1.</summary>
    public int GetEmptySlotIndex() => Array.FindIndex(screwSlots, slot => !slot.IsUsed);

    /// <summary>The hole that this screw could fly to now, or -1.</summary>
    public int GetAvailableScrewSlot(Screw screw) =>
        screw.ColorIndex == ColorIndex && State == BoxState.Ready ? GetEmptySlotIndex() : -1;

    /// <summary>
    /// Makes no check of its own, so the index must come from a search that did not return -1.
    /// </summary>
    public void SetScrew(int slotIndex, Screw screw) => screwSlots[slotIndex].Reserve(screw);

    public WaitingSlot GetScrewSlot(int slotIndex) => screwSlots[slotIndex];

    /// <summary>Reserves a hole for the screw and starts its flight, if the box has one for it.</summary>
    public bool TryTake(Screw screw)
    {
        var index = GetAvailableScrewSlot(screw);
        if (index >= 0)
        {
            SetScrew(index, screw);
            screw.MoveToSlot(GetScrewSlot(index).Transform);
        }

        return index >= 0;
    }

    public void MoveIn()
    {
        State = BoxState.MovingIn;
        Transform.KillTweens();
        var place = BoxSlot.Transform.Position;
        Transform.Position = place + Vector3.UnitY * Travel;
        // With a slot at height 2, the box starts at 12 and drops to 2.
        Transform.TweenPositionY(place.Y, MoveTime).SetEase(Ease.OutBack).OnComplete(() =>
        {
            // Ready must come before the event: BoxController.OnNewBoxArrived offers waiting
            // screws at once, and GetAvailableScrewSlot refuses them in any other state.
            State = BoxState.Ready;
            newBoxArrivedEvent.Raise(this);
        });
    }

    public void OnScrewArrived(Screw screw)
    {
        // The arrival event names only the screw, so a box has to ignore landings in other boxes
        // or in waiting holes. Requiring Ready also keeps a box that is already leaving from
        // closing twice.
        if (!Owner.IsActive || screw.Slot?.Box != this || !IsFull || State != BoxState.Ready)
        {
            return;
        }

        MoveOut();
        foreach (var slot in screwSlots)
        {
            var onScreen = CameraController.I.boxCamera.WorldToScreen(slot.Transform.Position);
            UIMainManager.Panel<InGamePanel>().CastProgressStar(onScreen.XY());
        }
    }

    public void MoveOut()
    {
        // Set before the animation starts, so that no more screws are taken and
        // BoxController.CheckLose holds back its verdict meanwhile.
        State = BoxState.MovingOut;
        soundFxPlayer.PlayOneShot(closeBoxSoundType, 0, 1);
        _moveOutSeq?.Kill(complete: true);
        coverImg.Transform.LocalPosition = new Vector3(0, _coverYPos + Travel, LidDepth);
        // The lid drops for 0.3 s while it fades in. Then the box rises for 0.3 s, and the second
        // lid swells to 1.7 and fades out within the first 0.2 s.
        _moveOutSeq = new Sequence()
            .Append(coverImg.TweenFade(1, FadeTime))
            .Join(coverImg.Transform.TweenLocalPositionY(_coverYPos, MoveTime).SetEase(Ease.InCirc))
            .AppendCallback(() => coverImg_2.Color = Color.White)
            .Append(Transform.TweenPositionY(BoxSlot.Transform.Position.Y + Travel, MoveTime).SetEase(Ease.InBack))
            .Join(coverImg_2.Transform.TweenScale(FlashScale, FadeTime).SetEase(Ease.OutSine))
            .Join(coverImg_2.TweenFade(0, FadeTime).SetEase(Ease.Linear))
            .OnComplete(() =>
            {
                // Raised before despawning, while the box still has its slot and screws;
                // BoxController.OnBoxCompleted reads BoxSlot to free it.
                boxCompletedEvent.Raise(this);
                SelfDespawn();
            });
    }

    /// <summary>
    /// A leaving box is skipped because its own sequence despawns it at the end.
    /// </summary>
    public void CheckSelfDespawn()
    {
        if (State != BoxState.MovingOut)
        {
            SelfDespawn();
        }
    }

    /// <summary>Takes its screws back to their pool too. A box that is still moving announces nothing any more.</summary>
    public override void SelfDespawn()
    {
        Name = $"Box_{ColorIndex}_{++_despawnCounter}";
        // Killed without completing, so the callback that raises boxCompletedEvent does not run.
        _moveOutSeq?.Kill();
        _moveOutSeq = null;
        Transform.KillTweens();
        foreach (var slot in screwSlots)
        {
            slot.Clear();
        }

        base.SelfDespawn();
    }

    protected override void OnWake() => _coverYPos = coverImg.Transform.LocalPosition.Y;
}
