namespace Rivet.Engine.UI;

/// <summary>On an overlay canvas: nothing below this object is seen or hit outside its rectangle.</summary>
public sealed class ClipRect : Component;
