/*
 * Does one random deed to a running game at each call of Strike, then runs up to 14 frames, or up
 * to 89 in one case of three. The deeds defined here note in the journal what they are about to
 * do, so that its last entries show what led to a failure. The choices come from the one Random
 * passed in, so an added or moved draw changes all that follows for a given seed. The stage must
 * be a HeadlessStage, because two deeds move its calendar.
 */
using Rivet.Engine.Input;
using Rivet.Engine.UI;
using Rivet.Platform.Adverts;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Soaking;

/// <summary>All that an impatient hand, a bad network and a wrong clock can do to a running game.</summary>
internal sealed class Mischief(GameDriver game, Player player, Random random, Journal journal)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private HeadlessHost Headless => ((HeadlessStage)game.Stage).Headless;

    public void Strike()
    {
        // The bounds add up, so a deed's chance in percent is its bound less the one before: 14
        // for ClickAnywhere, 2 for ChangeNetwork. A new deed has to take its share from another.
        Action deed = random.Next(100) switch
        {
            < 40 => () => player.Click(game.Clickables),
            < 52 => () => player.Click(game.Clickables, times: random.Next(2, 4)),
            < 58 => ClickTwoAtOnce,
            < 72 => ClickAnywhere,
            < 80 => Drag,
            < 83 => Hold,
            < 88 => TurnWheel,
            < 93 => PressKey,
            < 96 => Minimise,
            < 98 => JumpCalendar,
            _ => ChangeNetwork,
        };
        deed();

        // Mostly too soon for a screen to have come or gone, which is when things go wrong.
        game.RunFrames(random.Next(random.Next(3) == 0 ? 90 : 15));
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private void ClickTwoAtOnce()
    {
        var controls = game.Clickables;
        // GetItems may pick the same control twice, which makes a double click within the frame.
        // It throws on an empty array, hence the test of the count.
        foreach (var control in controls.Count > 0 ? random.GetItems(controls.ToArray(), 2) : [])
        {
            journal.Note($"click {control.Owner.Path()} within one frame");
            game.Host.Input.Click(control.RectTransform.ScreenCenter());
        }

        // The only step comes after both clicks; a step between them would spread them over two
        // frames.
        game.Step();
    }

    private void ClickAnywhere()
    {
        var (point, times) = (Anywhere(), random.Next(1, 3));
        journal.Note($"click {point:0} x{times}");
        for (var click = 0; click < times; click++)
        {
            game.Tap(point);
        }
    }

    private void Drag()
    {
        // The end may lie outside the screen, by up to a fifth of its size on each side: on a
        // width of 1000, x runs from -200 to 1200.
        var (from, to) = (Anywhere(), Anywhere() * 1.4f - Screen.Size * 0.2f);
        journal.Note($"drag {from:0} to {to:0}");
        game.Drag(from, to, random.NextDouble() * 0.4);
    }

    private void Hold()
    {
        var point = Anywhere();
        journal.Note($"hold {point:0}");
        game.Hold(point, random.NextDouble());
        game.Release();
    }

    private void TurnWheel()
    {
        // The upper bound is exclusive, so this gives -12 to 12, zero included.
        var (point, notches) = (Anywhere(), random.Next(-12, 13));
        journal.Note($"wheel {notches} at {point:0}");
        game.Host.Input.TurnWheel(point, notches);
        game.Step();
    }

    private void PressKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        journal.Note($"key {key}");
        game.Host.Input.SetKey(key, isDown: true);
        // The character is drawn apart from the key and need not match it. The key then stays down
        // for 0 to 19 frames; at 0, press and release come with no frame between them.
        game.Host.Input.Type($"{(char)random.Next(' ', 'ÿ')}");
        game.RunFrames(random.Next(20));
        game.Host.Input.SetKey(key, isDown: false);
    }

    // No frame runs while the window is minimised, though the device's clocks run on; the first frame afterwards spans
    // the whole absence.
    private void Minimise()
    {
        // The exponent runs from -1 to 4, so the absence lasts from 0.1 s to nearly 10000 s, with
        // each power of ten equally likely. An exponent of 1.5 gives about 32 s.
        var seconds = Math.Pow(10, random.NextDouble() * 5 - 1);
        journal.Note($"minimise for {seconds:0.0} s");
        game.Host.SetPaused(true);
        Headless.Calendar.Elapse(TimeSpan.FromSeconds(seconds));
        game.Host.SetPaused(false);
        game.Host.Tick(seconds);
        game.Step();
    }

    private void JumpCalendar()
    {
        // From 1 to nearly 1000 hours, backwards in one case of four. Unlike Minimise, this ticks
        // no frame.
        var hours = Math.Pow(10, random.NextDouble() * 3) * (random.Next(4) == 0 ? -1 : 1);
        journal.Note($"move the calendar by {hours:0.0} h");
        Headless.Calendar.Advance(TimeSpan.FromHours(hours));
    }

    private void ChangeNetwork()
    {
        // Both replies are drawn once here, so each load gets the same one until the network
        // changes again.
        var (load, show) = (AnyReply(), AnyReply());
        journal.Note($"adverts load with {load} and show with {show}");
        (game.Mediation.LoadReply, game.Mediation.ShowReply) = (_ => load, show);
    }

    /// <summary>
    /// Half of the draws answer promptly, a quarter fail, some of them late, and one in twelve is
    /// Never. Drawn delays stay below 4000 milliseconds.
    /// </summary>
    private MediationReply AnyReply() => random.Next(12) switch
    {
        < 2 => MediationReply.Failure,
        < 3 => MediationReply.Failure with { Milliseconds = random.Next(4000) },
        < 5 => MediationReply.After(random.Next(4000)),
        < 6 => MediationReply.Never,
        _ => MediationReply.Prompt,
    };
}
