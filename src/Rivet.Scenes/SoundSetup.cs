/*
 * Builds the service that plays the game's effects and music, with one audio source for each. Both
 * tables come from the name lists in Sounds, so a name missing from those lists gets no clip here.
 */
using Rivet.Engine.Audio;
using Rivet.Game.SoundAndHaptic;
using Rivet.Scenes.Sound;

namespace Rivet.Scenes;

/// <summary>The gameplay scene's sound service, with every clip already on its way.</summary>
public static class SoundSetup
{
    public static SoundHapticService Build()
    {
        var root = new SceneObject("Sound");
        return root.Add(new SoundHapticService
        {
            soundSource = new SceneObject("Effects", root.Transform).Add<AudioSource>(),
            musicSource = new SceneObject("Music", root.Transform).Add<AudioSource>(),
            effectSoundData = Table(Sounds.Effects),
            musicData = Table(Sounds.Music),
            defaultBackgroundMusic = Sounds.Tune,
        });
    }

    private static SoundData Table(IEnumerable<string> names) =>
        new() { soundInfos = [.. names.Select(name => new SoundInfo(name, Clip(name)))] };

    /// <summary>
    /// The recipe is fetched at once, for its length, but the rendering is handed to the clip as a
    /// callback.
    /// </summary>
    private static AudioClip Clip(string name)
    {
        var recipe = Recipes.Get(name);
        var clip = new AudioClip(name, recipe.Length, () => Synthesiser.Render(recipe));
        clip.Load();
        return clip;
    }
}
