using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;
using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Vornex.Core.Runtime.Pooling;

namespace Rivet.Game.Gameplay;

/// <summary>One rigid part of a model. Two screws or more fix it, on one it swings, and with none it falls.</summary>
public sealed partial class Piece : Component
{
    private const float Mass = 50;
    private const int ScrewPreloadCount = 5;
    private const string GlassPrefix = "Cube_";

    /// <summary>With one screw left it stays still instead of swinging.</summary>
    public bool noPhysicWhenOneScrew;

    public required MeshRenderer _renderer;
    public required Body rigid;
    public required EventChannel<Screw> onScrewTookOutEvent;
    public required EventChannel<Piece> pieceDestroyEvent;

    /// <summary>A glass piece takes a random one of the level's colours, or else the one at <see cref="chosenColor"/>.</summary>
    public bool randomColor = true;

    public int chosenColor;
    public PieceState state;
    public List<ScrewPoint> screwPoints = [];

    /// <summary>The screws that still hold it.</summary>
    public List<Screw> screws = [];

    private SeeThroughLook? _look;
    private List<Collider>? _colliders;
    private Routine? _switchingColliders;

    /// <summary>Spawns the screws under the level, where they stay put when the piece swings.</summary>
    public void Initialize(Template<Screw> screwTemplate, IReadOnlyList<int> usedColors)
    {
        _addingForceDir = Vector3.Zero;
        screws = new List<Screw>(screwPoints.Count);
        var level = Owner.GetInParents<Level>()?.Transform;
        foreach (var point in screwPoints)
        {
            var screw = screwTemplate.Spawn(point.Transform.Position, level, ScrewPreloadCount)!;
            screw.Transform.Position = point.Transform.Position;
            screw.Transform.Rotation = point.Transform.Rotation;
            screw.Transform.LocalScale = Vector3.One;
            screw.SetHighlight(false);
            screw.SetRenderLayer(Layers.Default);
            screws.Add(screw);
        }

        rigid.Mass = Mass;
        rigid.IsKinematic = true;
        SetColor(usedColors);
    }

    /// <summary>Shows or hides its screws with its wave, and makes it and its decorations solid or not.</summary>
    public void SetActive(bool isActive, bool isAnimation)
    {
        screws.ForEach(screw => screw.SetActive(isActive, isAnimation));
        _colliders ??= Owner.GetAllInChildren<Collider>();
        _switchingColliders?.Stop();
        _switchingColliders = StartRoutine(CoSwitchColliders(_colliders, isActive, isAnimation));
    }

    public void OnScrewTakeOut(Screw screw)
    {
        if (Log.IsVerbose)
        {
            Log.Info("Piece OnScrewTakeOut " + screw.Name);
        }

        if (screws.Remove(screw))
        {
            UpdateState();
        }
    }

    public void SelfDestroy(bool raiseEvent)
    {
        // The object lasts until the frame ends, but must neither be hit nor end a second time.
        if (!Owner.IsActive)
        {
            return;
        }

        if (raiseEvent)
        {
            pieceDestroyEvent.Raise(this);
        }

        Owner.SetActive(false);
        Owner.Destroy();
    }

    public void SetSeeThrough(bool canSeeThrough)
    {
        if (_look is not null)
        {
            _look.Show(canSeeThrough);
            HighlightScrews(canSeeThrough);
        }
    }

    public void HighlightScrews(bool isHighlighted)
    {
        foreach (var screw in screws)
        {
            screw.SetHighlight(isHighlighted);
        }
    }

    protected override void OnEnable()
    {
        onScrewTookOutEvent.AddListener(OnScrewTakeOut);
        _addingForceDir = Vector3.Zero;
    }

    protected override void OnDisable() => onScrewTookOutEvent.RemoveListener(OnScrewTakeOut);

    private static IEnumerator<Wait> CoSwitchColliders(List<Collider> colliders, bool isOn, bool isAnimation)
    {
        if (isAnimation)
        {
            yield return Wait.Seconds(GameData.Config.waveAppearTime);
        }

        colliders.ForEach(collider => collider.Enabled = isOn);
    }

    private void SetColor(IReadOnlyList<int> usedColors)
    {
        if (_renderer.Materials is [var first, _, ..] materials && first.Name.StartsWith(GlassPrefix, StringComparison.Ordinal))
        {
            var colorIndex = randomColor ? Chance.Pick(usedColors) : usedColors[chosenColor % usedColors.Count];
            _renderer.Materials = [GameData.Config.GetGlassMaterial(colorIndex) ?? first, .. materials[1..]];
        }

        _look = new SeeThroughLook(_renderer);
    }
}
