using Rivet.Game.SoundAndHaptic;
using Vornex.Core.Runtime.Services;

namespace Rivet.Scenes.Effects;

/// <summary>A sound that keeps a gap after itself, so that a hundred arrivals are a patter and not a roar.</summary>
internal sealed class Chime(string sound)
{
    private const double GapSeconds = 0.09;

    private double _quietUntil;

    public void Ring()
    {
        if (Time.Unscaled >= _quietUntil)
        {
            _quietUntil = Time.Unscaled + GapSeconds;
            ServiceManager.Get<SoundHapticService>()?.PlayOneShot(sound);
        }
    }
}
