using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Vornex.Core.Runtime.GuideMask;

/// <summary>Darkens its rectangle but for a hole, and lets pointers through only there. Its pivot is its centre.</summary>
public sealed class GuideMask : Graphic
{
    private static readonly Vector2 OutOfSight = new(1000, 1000);

    /// <summary>A child of the mask, which <see cref="Play"/> lays over the target.</summary>
    public RectTransform _targetArea = null!;

    private RectTransform? _target;
    private Vector2 _targetMin;
    private Vector2 _targetMax;

    public GuideMask() => CatchesPointer = true;

    /// <summary>The mask that was initialised last.</summary>
    public static GuideMask? Self => Host.Current.Local<Latest>().Mask;

    /// <summary>In the mask's own space; empty when there is none.</summary>
    public Rect Hole => new(_targetMin, _targetMax);

    private static ReadOnlySpan<byte> Triangles => [0, 1, 2, 2, 3, 0, 3, 2, 4, 4, 5, 3, 6, 7, 5, 5, 4, 6, 7, 6, 1, 1, 0, 7];

    public void Init() => Host.Current.Local<Latest>().Mask = this;

    /// <summary>Shows the mask with its hole where the target is now. The hole does not follow it.</summary>
    public void Play(RectTransform? target)
    {
        Owner.SetActive(true);
        if (target is null)
        {
            _target = null;
            _targetArea.AnchoredPosition = OutOfSight;
            return;
        }

        _targetArea.AnchorMax = target.AnchorMax;
        _targetArea.AnchorMin = target.AnchorMin;
        _targetArea.Pivot = target.Pivot;
        _targetArea.Position = target.Position with { Z = 0 };
        _targetArea.Size = target.Size;
        _target = _targetArea;
        Host.Current.Ui.UpdateLayout();
        RefreshView();
    }

    public void Close() => Owner.SetActive(false);

    public void RefreshView() =>
        (_targetMin, _targetMax) = _target is { Owner.IsActive: true } ? _target.BoundsIn(Transform) : default;

    public override bool Contains(Vector2 localPoint) =>
        base.Contains(localPoint) && !_targetArea.BoundsIn(Transform).Contains(localPoint);

    protected override void OnLateFrame() => RefreshView();

    protected override void Paint(in Painter painter)
    {
        var half = RectTransform.Size / 2;

        // A hole that reached past the edge would fold the frame over itself, and show as darker wedges.
        var (min, max) = (Vector2.Clamp(_targetMin, -half, half), Vector2.Clamp(_targetMax, -half, half));
        ReadOnlySpan<QuadVertex> corners =
        [
            At(-half.X, -half.Y), At(min.X, min.Y), At(max.X, min.Y), At(half.X, -half.Y),
            At(max.X, max.Y), At(half.X, half.Y), At(min.X, max.Y), At(-half.X, half.Y),
        ];
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            painter.Triangle(null, corners[Triangles[i]], corners[Triangles[i + 1]], corners[Triangles[i + 2]]);
        }
    }

    private QuadVertex At(float x, float y) => new(new Vector3(x, y, 0), Vector2.Zero, Color);

    private sealed class Latest
    {
        public GuideMask? Mask { get; set; }
    }
}
