namespace Rivet.Engine.Audio;

/// <summary>A mono sound of one host. Its length is known from the start; its samples are made when it is loaded.</summary>
public sealed class AudioClip : Asset
{
    private readonly Func<float[]> _render;
    private Task<float[]>? _rendering;

    /// <param name="render">Makes the samples at <see cref="AudioMixer.SampleRate"/>. It runs on another thread.</param>
    public AudioClip(string name, float length, Func<float[]> render) => (Name, Length, _render) = (name, length, render);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public ClipLoadState LoadState => _rendering switch
    {
        null => ClipLoadState.Unloaded,
        { IsCompleted: false } => ClipLoadState.Loading,
        { IsCompletedSuccessfully: true } => ClipLoadState.Loaded,
        _ => ClipLoadState.Failed,
    };

    internal float[]? Samples => _rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts loading, or tries again after a failure.</summary>
    public void Load()
    {
        if (LoadState is ClipLoadState.Unloaded or ClipLoadState.Failed)
        {
            // With nobody to hear it there is nothing to make, and a headless run does not depend on another thread.
            _rendering = Host.Current.Audio.HasOutput ? Task.Run(_render) : Task.FromResult<float[]>([]);
        }
    }
}
