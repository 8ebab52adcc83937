/*
 * Parents a decoration to its piece on waking, and passes see-through changes on to that piece's
 * screws.
 */
using Rivet.Engine.Rendering;

namespace Rivet.Game.Gameplay;

/// <summary>A decoration that moves, falls and ends with a piece.</summary>
public sealed class AttachToPiece : Component
{
    public required Transform fatherPiece;

    private SeeThroughLook? _look;

    public void SetSeeThrough(bool canSeeThrough)
    {
        _look?.Show(canSeeThrough);
        fatherPiece.Owner.Get<Piece>()?.HighlightScrews(canSeeThrough);
    }

    protected override void OnWake() => Transform.SetParent(fatherPiece, keepWorldPose: true);

    /// <summary>
    /// Built once and kept when enabled again; without a mesh renderer it stays null.
    /// </summary>
    protected override void OnEnable() =>
        _look ??= Owner.Get<MeshRenderer>() is { } renderer ? new SeeThroughLook(renderer) : null;
}
