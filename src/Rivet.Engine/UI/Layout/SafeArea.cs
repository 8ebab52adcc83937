namespace Rivet.Engine.UI;

/// <summary>Keeps its object, whose parent covers the screen, clear of notches and rounded corners.</summary>
public sealed class SafeArea : Component
{
    protected override void OnEnable()
    {
        RectTransform.Stretch();
        RectTransform.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        RectTransform.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
