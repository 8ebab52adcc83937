namespace Rivet.Game.UI;

/// <summary>What one badge node reported last.</summary>
public readonly record struct IdPointStatus(int idPoint, bool isActive);
