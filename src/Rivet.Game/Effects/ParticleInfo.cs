namespace Rivet.Game.Effects;

/// <summary>One kind of flying reward, and how many of it fly when a cast names no amount.</summary>
public sealed record ParticleInfo(Template<ParticleSpawner> spawnerTemplate, int defaultAmount);
