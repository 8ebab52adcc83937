namespace Rivet.Engine.UI;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayoutGroup() : LinearLayoutGroup(Vector2.UnitX);
