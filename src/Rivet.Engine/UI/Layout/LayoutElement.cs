namespace Rivet.Engine.UI;

/// <summary>Tells the layout group above how to treat this object.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group neither moves the object nor keeps room for it.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>The width that the group gives the object, in place of its own.</summary>
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }
}
