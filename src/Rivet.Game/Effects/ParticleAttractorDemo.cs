/*
 * Casts two fixed kinds of particles through one attractor and logs the first and last arrival of
 * each.
 */
namespace Rivet.Game.Effects;

/// <summary>Two casts to wire to buttons, for trying out a <see cref="ParticleAttractor"/>.</summary>
public sealed class ParticleAttractorDemo : Component
{
    public required ParticleAttractor particleAttractor;
    public required RectTransform coinStart;
    public required RectTransform coinEnd;
    public required RectTransform keyStart;
    public required RectTransform keyEnd;

    /// <summary>
    /// Kinds 0 and 1 need two entries in the attractor's list. An amount of 20 flies as two bursts
    /// of ten, 10 as one.
    /// </summary>
    public void OnCoinClick() => Cast("Coin", coinStart, coinEnd, amount: 20, kind: 0);

    public void OnKeyClick() => Cast("Key", keyStart, keyEnd, amount: 10, kind: 1);

    private void Cast(string what, RectTransform start, RectTransform end, int amount, int kind) =>
        particleAttractor.CastParticle(
            start, end, amount, kind, () => Log.Info($"{what} attracted start"), () => Log.Info($"{what} attracted finish"));
}
