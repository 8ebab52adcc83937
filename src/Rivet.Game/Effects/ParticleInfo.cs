namespace Rivet.Game.Effects;

/// <summary>One kind of flying reward, and how many of it fly when a cast names no amount.</summary>
/// <param name="readyFlights">The flights of this kind that the game can have in the air at once. Their spawners are
/// built with the layer, so that play never adds to the scene.</param>
public sealed record ParticleInfo(Template<ParticleSpawner> spawnerTemplate, int defaultAmount, int readyFlights = 1);
