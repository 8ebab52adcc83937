/*
 * Walks a canvas's object tree depth first, either to paint it or to find the graphic under a
 * screen point. Both walks start from the scope that Inherited gathers from the canvas's
 * ancestors, then call Enter at each object to fold in that object's own components. A null scope
 * ends the branch. A nested canvas that stands alone is passed over, since it is the start of a
 * walk of its own.
 */
using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>Walks the objects of one canvas, to paint them back to front or to find the frontmost under a pointer.</summary>
internal static class CanvasWalk
{
    public static void Paint(Canvas canvas, DrawList list)
    {
        if (Inherited(canvas.Transform.Parent) is { } scope)
        {
            // Opacity and input blocking come down from the ancestors, but a clip above the canvas
            // does not reach it.
            Paint(canvas.Owner, canvas, scope with { Clip = null }, list, canvas.WorldCamera is not null);
        }
    }

    public static Graphic? Hit(Canvas canvas, Vector2 screenPoint) =>
        Inherited(canvas.Transform.Parent) is { } scope
            ? Hit(canvas.Owner, canvas, scope with { Clip = null }, screenPoint)
            : null;

    private static void Paint(SceneObject node, Canvas start, Scope outer, DrawList list, bool isInWorld)
    {
        if (Enter(node, start, outer) is not { Opacity: > 0, Clip: null or { IsEmpty: false } } scope)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic)
            {
                list.State = new QuadState(isInWorld, scope.Clip);
                graphic.Paint(new Painter(list, node.Transform.LocalToWorld, scope.Opacity));
            }
        }

        foreach (var child in node.Transform.Children)
        {
            Paint(child.Owner, start, scope, list, isInWorld);
        }
    }

    private static Graphic? Hit(SceneObject node, Canvas start, Scope outer, Vector2 screenPoint)
    {
        // With no clip the comparison is null == false, which does not hold, so the point passes.
        // Opacity is not tested, so a fully faded graphic can still be hit.
        if (Enter(node, start, outer) is not { BlocksInput: true } scope || scope.Clip?.Contains(screenPoint) == false)
        {
            return null;
        }

        // Painting puts children over their parent and later siblings over earlier ones, so the
        // search tries the last child first and the object's own graphics after them.
        var children = node.Transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Hit(children[i].Owner, start, scope, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        foreach (var component in node.Components)
        {
            if (scope.HasRaycaster
                && component is Graphic { IsRunning: true, CatchesPointer: true } graphic
                && graphic.RectTransform.ScreenToLocal(screenPoint) is { } local
                && graphic.Contains(local))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>
    /// The recursion applies the topmost ancestor first. The null start lets it pass through
    /// canvases that stand alone, and one hidden ancestor makes the whole result null.
    /// </summary>
    private static Scope? Inherited(Transform? ancestor) => ancestor is null
        ? new Scope(1, true, false, null)
        : Inherited(ancestor.Parent) is { } outer ? Enter(ancestor.Owner, null, outer) : null;

    /// <summary>What holds on and below an object, or null when it is hidden or belongs to another walk.</summary>
    private static Scope? Enter(SceneObject node, Canvas? start, Scope scope)
    {
        if (!node.IsActiveInHierarchy)
        {
            return null;
        }

        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas canvas when !canvas.IsRunning || (start is not null && canvas != start && canvas.StandsAlone):
                    return null;
                case Canvas:
                    // Replaces the outer canvas's answer: graphics under a nested canvas need a
                    // running raycaster on that canvas.
                    scope.HasRaycaster = node.Get<Raycaster>()?.IsRunning == true;
                    break;
                case CanvasGroup { IsRunning: true } group:
                    // Nested groups multiply: 0.5 inside 0.5 gives 0.25.
                    scope.Opacity *= group.Alpha;
                    scope.BlocksInput &= group.BlocksInput;
                    break;
                case ClipRect { IsRunning: true }:
                    scope.Clip = node.RectTransform.BoundsIn().Intersect(scope.Clip ?? Screen.Bounds);
                    break;
            }
        }

        return scope;
    }

    /// <summary>
    /// Being a struct, it is copied on each call, so what Enter changes never leaks to siblings.
    /// </summary>
    private record struct Scope(float Opacity, bool BlocksInput, bool HasRaycaster, Rect? Clip);
}
