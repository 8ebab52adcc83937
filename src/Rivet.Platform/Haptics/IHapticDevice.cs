namespace Rivet.Platform.Haptics;

/// <summary>Something that the player feels: on a desktop, a game controller's motors.</summary>
public interface IHapticDevice
{
    /// <summary>May change at any time, as controllers come and go.</summary>
    bool IsSupported { get; }

    /// <summary>Starts a rumble in place of any that is running. It ends by itself.</summary>
    /// <param name="amplitude">From 0 to 1.</param>
    /// <param name="frequency">From 0, a dull thud, to 1, a crisp buzz.</param>
    /// <param name="duration">Seconds.</param>
    void Rumble(float amplitude, float frequency, float duration);

    void Stop();
}
