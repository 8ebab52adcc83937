namespace Rivet.Game.Shop;

/// <summary>The revive screen's offer.</summary>
public sealed class MiniPackRevivePanel : MiniPackPanel;
