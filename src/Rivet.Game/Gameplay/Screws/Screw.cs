using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;
using Rivet.Engine.Tweens;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.SoundAndHaptic;
using Vornex.Core.Runtime.Pooling;

namespace Rivet.Game.Gameplay;

/// <summary>One pooled screw: it sits in the model until it is tapped, then flies into a hole of the tray.</summary>
public sealed partial class Screw : SelfDespawnBehaviour, IComparable<Screw>
{
    private const float PopInTime = 0.3f;

    public required SceneObject screwGo;

    /// <summary>The part of the model that is seen only in flight.</summary>
    public required SceneObject threadGo;

    public required Collider col;
    public required SceneObject hightlightGo;
    public required MeshRenderer[] renderers;
    public required EventChannel<Screw> takeOutEvent;
    public required EventChannel<Screw> slotArrivedEvent;

    /// <summary>At the head, its z axis pointing out of the piece.</summary>
    public required Transform checkOverlapPoint;

    public required string screwArriveBoxSound;
    public required string screwArriveWaitlistSound;
    public required string failToTakeOutHaptic;
    public required SoundFxPlayer soundFxPlayer;

    /// <summary>The cover score as of the last time a box's colour was chosen.</summary>
    public int difficultyScore;

    private GameConfig _gameConfig = null!;
    private Vector3 _screwGoOriginalScale;
    private int _layerIndex;

    public int ColorIndex { get; set; }

    /// <summary>The hole that is reserved for it.</summary>
    public WaitingSlot? Slot { get; set; }

    /// <summary><see cref="BoxState.MovingIn"/> while it flies, <see cref="BoxState.Ready"/> once it has landed.</summary>
    public BoxState State { get; set; } = BoxState.Ready;

    /// <summary>Whether it can be tapped: its wave has appeared, and it has not been taken out.</summary>
    public bool IsInModel => col.IsRunning;

    public int CompareTo(Screw? other) => other is null ? 1 : difficultyScore.CompareTo(other.difficultyScore);

    /// <summary>The blocked test as a tap uses it: felt in any case, and seen as a shake when the screw is blocked.</summary>
    public bool CheckTakeOut()
    {
        var isFree = CanTakeOut();
        soundFxPlayer.PlayHaptic(failToTakeOutHaptic);
        if (!isFree)
        {
            screwGo.Transform.ShakePosition(duration: 0.2f, strength: 0.2f, vibrato: 50, randomness: 90);
        }

        return isFree;
    }

    public void SetColor(int colorIndex)
    {
        col.Enabled = true;
        ColorIndex = colorIndex;
        Material[] materials = _gameConfig.GetScrewMaterial(colorIndex) is { } material ? [material] : [];
        foreach (var renderer in renderers)
        {
            renderer.Materials = materials;
        }
    }

    /// <summary>Shows or hides the screw with its wave.</summary>
    public void SetActive(bool isActive, bool isAnimation)
    {
        screwGo.Transform.KillTweens(complete: true);
        screwGo.SetActive(isActive);

        // While a wave grows its screws are invisible and its pieces cover nothing, so they must not take taps yet.
        col.Enabled = isActive && !isAnimation;
        if (isActive && isAnimation)
        {
            screwGo.Transform.LocalScale = Vector3.Zero;
            screwGo.Transform.TweenScale(_screwGoOriginalScale, PopInTime)
                .SetEase(Ease.OutSine)
                .SetDelay(_gameConfig.waveAppearTime)
                .OnComplete(() => col.Enabled = true);
        }
    }

    /// <summary>A highlighted screw is drawn after the see-through pieces, so that they do not tint it.</summary>
    public void SetHighlight(bool isHighlighted)
    {
        hightlightGo.SetActive(isHighlighted);
        foreach (var renderer in renderers)
        {
            renderer.QueueOverride = isHighlighted ? RenderQueue.SeeThrough + 1 : RenderQueue.Opaque;
        }
    }

    /// <summary>Hands the screw to the camera that shows a layer, and says whether that was a change.</summary>
    public bool SetRenderLayer(int layerIndex)
    {
        if (layerIndex == _layerIndex)
        {
            return false;
        }

        _layerIndex = layerIndex;
        foreach (var renderer in renderers)
        {
            renderer.Owner.Layer = layerIndex;
        }

        return true;
    }

    /// <summary>Logs the piece that this screw holds, for diagnosis.</summary>
    public void FindBelongedPiece()
    {
        var pieces = GameController.I.currentLevel?.waves.SelectMany(wave => wave.pieces);
        if (pieces?.FirstOrDefault(piece => piece.screws.Contains(this)) is { } owner)
        {
            Log.Info(owner.Name);
        }
    }

    /// <summary>A flight that is cut short announces nothing: its level is gone, and the next must not hear of it.</summary>
    public override void SelfDespawn()
    {
        EndFlight();
        screwGo.Transform.KillTweens(complete: true);
        Slot = null;
        Transform.SetParent(null);
        ForgetCovers();
        base.SelfDespawn();
    }

    protected override void OnWake()
    {
        _screwGoOriginalScale = screwGo.Transform.LocalScale;
        _gameConfig = GameData.Config;
        threadGo.SetActive(false);
    }
}
