namespace Rivet.Engine.Particles;

/// <summary>Particles that are born together, <paramref name="Time"/> seconds after the system starts to play.</summary>
public readonly record struct Burst(float Time, int Count);
