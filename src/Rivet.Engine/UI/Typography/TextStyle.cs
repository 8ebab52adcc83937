namespace Rivet.Engine.UI;

/// <summary>What is painted behind letters. Lengths are in ems, so a style suits every size; the default is plain.</summary>
/// <param name="OutlineWidth">How far the outline reaches out from the letter, at most 0.2.</param>
/// <param name="DropOffset">Where a copy of the outlined letter lies behind it, with y up.</param>
public readonly record struct TextStyle(
    float OutlineWidth = 0,
    Color OutlineColor = default,
    Vector2 DropOffset = default,
    Color DropColor = default)
{
    public static TextStyle Plain => default;

    /// <summary>A stroke a fifth of the size wide, half of which shows, with a slight drop in the same colour.</summary>
    public static TextStyle Outlined(Color color) => new(0.1f, color, new Vector2(0, -0.07f), color);
}
