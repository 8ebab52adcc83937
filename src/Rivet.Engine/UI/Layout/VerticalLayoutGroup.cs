namespace Rivet.Engine.UI;

/// <summary>A column, from the top down.</summary>
public sealed class VerticalLayoutGroup() : LinearLayoutGroup(Vector2.UnitY);
