using Rivet.Engine.Audio;

namespace Rivet.Game.SoundAndHaptic;

/// <summary>A table of clips by name. Of two entries with one name, the first counts.</summary>
public sealed class SoundData : Asset
{
    public List<SoundInfo> soundInfos = [];

    private Dictionary<string, AudioClip>? soundCollection;

    public void Init()
    {
        if (soundInfos.Count > 0)
        {
            soundCollection = soundInfos.DistinctBy(info => info.soundType)
                .ToDictionary(info => info.soundType, info => info.audioClip);
        }
    }

    public AudioClip? GetSound(string soundType)
    {
        var clip = soundCollection?.GetValueOrDefault(soundType);
        if (clip is null)
        {
            Log.Warning($"SoundCollection does not have {soundType}");
        }

        return clip;
    }

    /// <summary>A table holds nothing that goes out of date, so there is nothing to do.</summary>
    public void UpdateData() { }
}
