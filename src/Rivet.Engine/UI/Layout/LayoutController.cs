namespace Rivet.Engine.UI;

/// <summary>Sizes or places rectangles before each frame is drawn, for as long as it is enabled.</summary>
public abstract class LayoutController : Component
{
    /// <returns>Whether it changed anything, which other controllers may have to follow.</returns>
    internal abstract bool Apply();

    protected override void OnEnable() => Owner.Host.Ui.Layouts.Add(this);

    protected override void OnDisable() => Owner.Host.Ui.Layouts.Remove(this);
}
