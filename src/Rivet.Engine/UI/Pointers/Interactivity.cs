namespace Rivet.Engine.UI;

public static class Interactivity
{
    /// <summary>Whether every <see cref="CanvasGroup"/> and canvas on and above the object lets its controls react.</summary>
    public static bool IsInteractable(this SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is CanvasGroup { Enabled: true, Interactable: false } or Canvas { Enabled: false })
            {
                return false;
            }
        }

        return target.Transform.Parent?.Owner.IsInteractable() ?? true;
    }

    internal static bool CanReact(object handler) => handler is Component { IsRunning: true } live && live.Owner.IsInteractable();

    /// <summary>The nearest handler at or above a graphic that can react and that accepts what is offered.</summary>
    internal static T? FindHandler<T, TOffer>(this Graphic? graphic, TOffer offer, Func<T, TOffer, bool> accepts)
        where T : class
    {
        for (var node = graphic?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.Owner.Components)
            {
                if (component is T handler && CanReact(component) && accepts(handler, offer))
                {
                    return handler;
                }
            }
        }

        return null;
    }
}
