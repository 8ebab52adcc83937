/*
 * Plays a clip of 0.1 seconds, a constant 0.4, through a headless game, first without an output
 * device and then by calling the mixer directly.
 */
using Rivet.Engine.Audio;

namespace Rivet.Tests.Engine.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost _game = new();
    private readonly AudioClip _tone = new("tone", 0.1f, () => [.. Enumerable.Repeat(0.4f, AudioMixer.SampleRate / 10)]);
    private readonly AudioSource _source;

    public AudioTests() => _source = new SceneObject("speaker").Add(new AudioSource { Clip = _tone });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Without_a_device_a_clip_still_lasts_its_length()
    {
        _source.Play();
        _game.Run(0.05);
        Assert.True(_source.IsPlaying);

        _game.Run(0.1);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Sounds_mix_without_clipping_and_a_loop_runs_until_its_source_is_switched_off()
    {
        _game.Host.Audio.HasOutput = true;
        _tone.Load();
        // Also ends when loading fails, so the assertions on the samples decide the outcome.
        SpinWait.SpinUntil(() => _tone.LoadState != ClipLoadState.Loading);
        var second = new float[AudioMixer.SampleRate];

        _source.Loop = true;
        _source.Play();
        _source.PlayOneShot(_tone);
        _source.PlayOneShot(_tone);
        _game.Host.Audio.Mix(second);
        // The looped sound and two one-shots add up to 1.2, which must be brought below 1 and
        // still be loud. At the end of the buffer the one-shots are over, and the loop alone gives
        // its 0.4 unchanged.
        Assert.InRange(second[0], 0.9f, 0.99f);
        Assert.Equal(0.4f, second[^1]);

        _source.Enabled = false;
        _game.Host.Audio.Mix(second);
        Assert.Equal(0, second[1000]);
    }
}
