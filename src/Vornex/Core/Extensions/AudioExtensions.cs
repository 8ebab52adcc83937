using Rivet.Engine.Audio;

namespace Vornex.Core.Runtime.Extensions;

/// <summary>Helpers on sound sources.</summary>
public static class AudioExtensions
{
    /// <summary>Replaces what the source is playing.</summary>
    public static void PlayClip(this AudioSource source, AudioClip clip, bool loop = false)
    {
        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
    }
}
