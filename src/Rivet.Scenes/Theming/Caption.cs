namespace Rivet.Scenes.Theming;

/// <summary>Marks the text that a widget is known by, so that placing the text places its parent, the whole widget.</summary>
internal sealed class Caption : Component;
