/*
 * Drives SoundHapticService through a headless host whose clock moves only when a test calls
 * Game.Run, and checks what its two audio sources report. The constructor hooks the Played event
 * of the effects source and the music source to one list, so a test can compare the order of clips
 * across both. Most tests issue switch, music and effect calls, run some seconds and then read
 * that list with the volumes. The vibration test swaps in a Motor as the haptic device and asks
 * only whether it was made to rumble.
 */
using Rivet.Engine.Audio;
using Rivet.Game.Data;
using Rivet.Game.SoundAndHaptic;
using Rivet.Platform.Haptics;
using Rivet.Scenes;
using Rivet.Tests.Game.Data;

namespace Rivet.Tests.Game.SoundAndHaptic;

public sealed class SoundHapticServiceTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the services are started before SoundSetup.Build
    /// makes the service under test. Keep this field above _sound.
    /// </summary>
    private readonly BootedServices _services = new BootedServices().Start();
    private readonly SoundHapticService _sound = SoundSetup.Build();
    /// <summary>
    /// Clip names in the order they began, from both sources. xUnit builds a new instance of the
    /// class for each test case, so the list starts empty each time.
    /// </summary>
    private readonly List<string> _played = [];

    public SoundHapticServiceTests()
    {
        _sound.soundSource.Played += clip => _played.Add(clip.Name);
        _sound.musicSource.Played += clip => _played.Add(clip.Name);
    }

    private HeadlessHost Game => _services.Headless;

    public void Dispose() => _services.Dispose();

    /// <summary>
    /// Each row is a script of steps and the clips it must produce. Take "wait stinger off on": the
    /// tune starts during the wait, the stinger interrupts it, and switching music off and on while
    /// the stinger sounds must still bring the tune back once, giving "tune win tune". In "wait
    /// mute stinger" the stinger makes no sound, so the tune is never interrupted and is heard
    /// once.
    /// </summary>
    [Theory]
    [InlineData("wait stinger", "tune win tune")]
    [InlineData("stinger", "win tune")]
    [InlineData("fade stinger", "tune win tune")]
    [InlineData("wait stinger stinger", "tune win win tune")]
    [InlineData("wait stinger off on", "tune win tune")]
    [InlineData("wait stinger off wait on", "tune win tune")]
    [InlineData("wait off stinger on", "tune win tune")]
    [InlineData("wait stinger mute", "tune win tune")]
    [InlineData("wait mute stinger", "tune")]
    [InlineData("off wait on", "tune")]
    [InlineData("fade off on on", "tune tune")]
    [InlineData("wait on", "tune")]
    [InlineData("wait once", "tune loss tune")]
    [InlineData("wait once off wait on", "tune loss tune")]
    public void The_music_comes_back_once_at_its_volume_whatever_interrupts_it(string steps, string heard)
    {
        _sound.ChangeBackgroundMusic(Sounds.Tune, 0.6f);
        foreach (var step in steps.Split(' '))
        {
            // The default arm covers both "wait" and "fade". A wait runs 5 seconds, while a fade
            // runs 0.25, short enough for the next step to land just after the music has begun.
            Action act = step switch
            {
                "stinger" => () => _sound.PlaySound(Sounds.Win),
                "once" => () => _sound.PlayMusic(Sounds.Loss),
                "on" or "off" => () => _sound.SetMusicOn(step == "on"),
                "mute" => () => _sound.SetSoundOn(false),
                _ => () => Game.Run(step == "fade" ? 0.25 : 5),
            };
            act();
        }

        // One second in, a stinger may still be sounding, so this checks that it and the music do
        // not overlap. The 5 seconds that follow give the music time to return before the list is
        // compared.
        Game.Run(1);
        Assert.False(_sound.soundSource.IsPlaying && _sound.musicSource.IsPlaying);
        Game.Run(5);
        Assert.Equal(heard, string.Join(' ', _played));
        Assert.True(_sound.musicSource is { IsPlaying: true, Loop: true });
        Assert.Equal(0.6f, _sound.musicSource.Volume, 0.001f);
    }

    [Fact]
    public void The_remote_default_sets_the_music_switch_in_the_first_session_only_and_music_waits_for_it()
    {
        // Set before Initialize, which reads the remote default. With false the music requested
        // next must stay silent until the player turns it on.
        BootedServices.Remote.remoteConfigData.RemoteConfigDict[RemoteConfigParameters.MusicDefault] = false;
        _sound.Initialize();
        _sound.ChangeBackgroundMusicDefault();
        Game.Run(1);
        Assert.Empty(_played);

        _sound.SetMusicOn(true);
        // A recorded session start makes the next Initialize count as a later session. The remote
        // default is still false, so the tune is heard only if the player's own choice outlives
        // that call.
        GameData.Player.lastSessionStartTime = Time.LocalNow;
        _sound.Initialize();
        Game.Run(1);
        Assert.Equal([Sounds.Tune], _played);
    }

    [Fact]
    public void Music_that_fails_to_load_leaves_the_old_music_playing()
    {
        _sound.ChangeBackgroundMusicDefault();
        Game.Run(1);
        Game.Host.Audio.HasOutput = true;
        Game.ExpectError("could not be loaded");
        var broken = new AudioClip("broken", 1, () => throw new IOException());

        _sound.ChangeBackgroundMusic(broken);
        // Loading fails outside the stepped game clock, so the test waits in real time for the
        // Failed state. Only then does it run the game for a second, in which the service can
        // notice the failure and log it.
        Assert.True(SpinWait.SpinUntil(() => broken.LoadState == ClipLoadState.Failed, TimeSpan.FromSeconds(30)));
        Game.Run(1);

        Assert.Equal([Sounds.Tune], _played);
        Assert.Contains(new LogLine(LogLevel.Error, "The music broken could not be loaded"), Game.LogLines);
    }

    [Fact]
    public void Repeats_follow_one_another_until_sound_is_switched_off_at_the_volume_that_the_last_one_shot_set()
    {
        var length = _sound.EffectSoundData.GetSound(Sounds.Lid)!.Length;
        Game.Host.Log.MinimumLevel = LogLevel.Warning;
        _sound.PlayOneShot("missing");
        _sound.PlayOneShot(Sounds.Tap, 0.2f);
        _sound.PlayManyShotDelay(Sounds.Lid, 5, 1);
        // Repeats begin at 1 and at 1 + length, and a third would begin at 1 + 2 × length.
        // Stopping at 1 + 1.5 × length leaves the second one sounding, so exactly two of the five
        // are heard once sound goes off.
        Game.Run(1 + length * 1.5);
        _sound.SetSoundOn(false);
        Game.Run(5);

        Assert.Equal([Sounds.Tap, Sounds.Lid, Sounds.Lid], _played);
        // The repeats were given no volume, so the 0.2 set by the tap must still stand.
        Assert.Equal(0.2f, _sound.soundSource.Volume);
        Assert.Contains(new LogLine(LogLevel.Warning, "SoundCollection does not have missing"), Game.LogLines);
    }

    [Fact]
    public void A_one_shot_sets_the_effects_volume_as_it_plays_and_one_that_plays_nothing_leaves_it()
    {
        _sound.PlayOneShotDelay(Sounds.Tap, 1, 0.5f);
        Game.Run(0.5);
        // The delayed shot is due at 1 second. At 0.5 neither its volume nor its clip may have
        // been applied, and at 1.5 both must have been.
        Assert.Equal((1f, 0), (_sound.soundSource.Volume, _played.Count));
        Game.Run(1);
        Assert.Equal((0.5f, 1), (_sound.soundSource.Volume, _played.Count));

        _sound.PlayOneShot(Sounds.Lid, 0.3f);
        // Still pending when sound is switched off, so it must neither play nor set 0.8. The tap
        // after the switch is refused at once, which leaves the lid's 0.3 and a count of two.
        _sound.PlayOneShotDelay(Sounds.Tap, 1, 0.8f);
        _sound.SetSoundOn(false);
        _sound.PlayOneShot(Sounds.Tap, 0.9f);
        Game.Run(2);

        Assert.Equal((0.3f, 2, 1f), (_sound.soundSource.Volume, _played.Count, _sound.musicSource.Volume));
    }

    /// <summary>
    /// The rows pin exact matching: a different first letter case is refused, and so is "3",
    /// although .NET enum parsing accepts numbers as text.
    /// </summary>
    [Theory]
    [InlineData("Selection", true, true)]
    [InlineData("SoftImpact", true, true)]
    [InlineData("SoftImpact", false, false)]
    [InlineData("softImpact", true, false)]
    [InlineData("None", true, false)]
    [InlineData("3", true, false)]
    public void Only_an_exact_preset_name_vibrates_and_only_with_the_switch_on(string name, bool isOn, bool rumbles)
    {
        var motor = new Motor();
        HapticFeedback.Device = motor;
        _sound.SetVibrationOn(isOn);
        new SceneObject("Screw").Add<SoundFxPlayer>().PlayHaptic(name);
        Game.Run(1);
        Assert.Equal(rumbles, motor.HasRumbled);
    }

    /// <summary>
    /// Records that a rumble was requested at all. Stop leaves the flag alone, so a rumble that has
    /// already ended by the time of the check still counts.
    /// </summary>
    private sealed class Motor : IHapticDevice
    {
        public bool IsSupported => true;
        public bool HasRumbled { get; private set; }

        public void Rumble(float amplitude, float frequency, float duration) => HasRumbled = true;

        public void Stop() { }
    }
}
