using Rivet.Engine.Audio;

namespace Rivet.Scenes.Sound;

/// <summary>A small, soft room: four echoes that feed one another and lose their treble on each round.</summary>
internal sealed class Room
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;

    // The room has forgotten a sound after this many samples.
    private const int Memory = 3 * AudioMixer.SampleRate;

    // Prime lengths, so that the echoes never fall together into a pitch.
    private const int A = 887, B = 1193, C = 1559, D = 1987;

    private readonly Vector4[] _history = new Vector4[2048];
    private int _now;
    private Vector4 _dulled;

    public static void Apply(Span<float> samples, float amount, bool loops)
    {
        var room = new Room();
        if (loops)
        {
            // The end is played into the room first, so that its echoes are there when the start is heard.
            foreach (var sample in samples[Math.Max(0, samples.Length - Memory)..])
            {
                room.Next(sample);
            }
        }

        foreach (ref var sample in samples)
        {
            sample += room.Next(sample) * amount;
        }
    }

    private float Next(float input)
    {
        var echoes = new Vector4(Ago(A).X, Ago(B).Y, Ago(C).Z, Ago(D).W);
        _dulled += (echoes - _dulled) * Brightness;

        // A reflection spreads each echo over all four without adding energy.
        var spread = _dulled - new Vector4(Vector4.Sum(_dulled) / 2);
        Ago(0) = Vector4.Shuffle(spread, 1, 2, 3, 0) * Feedback + new Vector4(input / 2);
        _now++;
        return (_dulled.X - _dulled.Y + _dulled.Z - _dulled.W) / 2;
    }

    private ref Vector4 Ago(int samples) => ref _history[(_now - samples) & (_history.Length - 1)];
}
