namespace Rivet.Game.GameEvents;

/// <summary>What the listeners of a plain <see cref="EventChannel"/> are given.</summary>
public readonly record struct NoPayload;
