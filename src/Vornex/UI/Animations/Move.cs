using Rivet.Engine.UI;

namespace Vornex.UI;

/// <summary>Slides a rectangle in from beyond an edge of its canvas, or out there.</summary>
public sealed record Move : AnimPart
{
    public MoveDirection moveDirection;

    /// <summary>The far end for <see cref="MoveDirection.CustomPosition"/>, and the offset of a state move.</summary>
    public Vector3 customPosition;

    public Move(Anim.AnimationType type)
        : base(type)
    {
    }

    public enum MoveDirection
    {
        Left,
        Right,
        Top,
        Bottom,
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
        CustomPosition,
    }

    /// <summary>The anchored position that the target comes from or leaves for.</summary>
    internal Vector3 FarEnd(RectTransform target, Vector3 rest)
    {
        var canvasSize = target.Owner.GetInParents<Canvas>()?.Root.RectTransform.Size ?? Screen.Size;
        var reach = canvasSize / 2 + target.Size * target.Pivot;
        var (x, y, z) = (reach.X, reach.Y, rest.Z);
        return moveDirection switch
        {
            MoveDirection.Left => rest with { X = -x },
            MoveDirection.Right => rest with { X = x },
            MoveDirection.Top => rest with { Y = y },
            MoveDirection.Bottom => rest with { Y = -y },
            MoveDirection.TopLeft => new(-x, y, z),
            MoveDirection.TopCenter => new(0, y, z),
            MoveDirection.TopRight => new(x, y, z),
            MoveDirection.MiddleLeft => new(-x, 0, z),
            MoveDirection.MiddleCenter => new(0, 0, z),
            MoveDirection.MiddleRight => new(x, 0, z),
            MoveDirection.BottomLeft => new(-x, -y, z),
            MoveDirection.BottomCenter => new(0, -y, z),
            MoveDirection.BottomRight => new(x, -y, z),
            _ => customPosition,
        };
    }
}
