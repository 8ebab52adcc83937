/*
 * Quits the game while a rewarded advert is on screen and checks what the next start finds in the
 * reported events and the saved files. Open leads to the advert by one of four paths and returns
 * what its reward should report and which saved number it changes; Restart then plays the quit and
 * the new start. Member reads that number from JSON, supplied by InMemory before the quit and by
 * SavedFiles after it.
 */
using Newtonsoft.Json.Linq;
using Rivet.Game.Boosters;
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.LuckySpin;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Game.Gameplay;
using Rivet.Tests.Game.Saves;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Platform.Adverts;

public sealed class QuitDuringAdvertTests
{
    public static MatrixTheoryData<string, bool> Cases =>
        new(["daily board", "revive", "booster popup", "lucky spin"], [true, false]);

    // The game is quit as the player quits it, with the advert still up, and then read as the next start finds it.
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_quit_pays_an_advert_s_reward_that_was_earned_before_anything_is_saved(string path, bool isEarned)
    {
        using var game = Start();
        var (position, events, file, member, change) = Open(game, path);
        game.RunUntil(() => game.Mediation.Card is not null);
        // Under 0.001 seconds to go the reward counts as earned. Otherwise the quit comes as soon
        // as less than 2 seconds are left, when nothing may be paid yet.
        game.RunUntil(() => game.Mediation.Card!.SecondsToReward < (isEarned ? 0.001 : 2));
        var before = file is null ? 0 : Member(InMemory(file), member!);
        // Discards what was reported so far, so that only events from the quit onwards are
        // compared.
        Reported.Take();

        game.Restart();

        var reported = Reported.Take();
        // Keeps the expected beginnings that occur in some reported line. An earned reward needs
        // reward_completed and the one event of its path, which makes 2; an unearned one must give
        // 0.
        var paid = Array.FindAll([$" reward_completed {{'ad_position':'{position}'", .. events], said =>
            reported.Any(line => line.Contains(said, StringComparison.Ordinal)));
        Assert.Equal(isEarned ? events.Length + 1 : 0, paid.Length);
        if (file is not null)
        {
            Assert.Equal(before + (isEarned ? change : 0), Member(SavedFiles.Read(game.DataFolder, file), member!));
        }
    }

    // Minimised, the game saves at once what it is given, since no frame may come; a quit must not save a grant by halves,
    // or a kill in the course of the quit finds the boosters paid and the row still to be claimed.
    [Fact]
    public void A_quit_while_minimised_saves_an_earned_reward_whole_once_it_is_paid()
    {
        using var game = Start();
        Navigation.GoHome();
        UIMainManager.Panel<DailyRewardPanel>().Show();
        game.Click("Reward 3/Claim");
        game.WatchAdvert();
        game.Run(1);
        game.Click("Reward 4/Claim");
        game.RunUntil(() => game.Mediation.Card is { SecondsToReward: <= 0 });
        var before = OnDisk(game);
        List<(bool Paid, bool Claimed)> seen = [];
        // Reads the files at the moment the booster count changes: neither the drill nor the
        // milestone may be on disk by then, and after the restart both must be.
        ServiceManager.Require<BoosterService>().boosterCountUpdateEvent.AddListener(_ => seen.Add(Compare(OnDisk(game))));

        game.Host.SetPaused(true);
        game.Restart();

        Assert.Equal([(false, false)], seen);
        Assert.Equal((true, true), Compare(OnDisk(game)));

        (bool, bool) Compare((int Drills, int Milestone) now) => (now.Drills > before.Drills, now.Milestone > before.Milestone);
    }

    private static (int Drills, int Milestone) OnDisk(TestGame game) => (
        Member(SavedFiles.Read(game.DataFolder, nameof(BoosterProfile)), "AddHole"),
        Member(SavedFiles.Read(game.DataFolder, nameof(DailyRewardProfile)), "adsItemMilestone"));

    private static (string Position, string[] Events, string? File, string? Member, int Change) Open(TestGame game, string path)
    {
        // A revive changes no saved number that is compared, so its file is null. A path that no
        // case names falls through to the lucky spin.
        switch (path)
        {
            case "daily board":
                Navigation.GoHome();
                UIMainManager.Panel<DailyRewardPanel>().Show();
                game.Click("Reward 3/Claim");
                return ("daily_reward", [" daily_reward_claim {'checkpoint':2}"], nameof(CommonProfile), "Resources.Coin", 30);
            case "revive":
                game.Lose();
                game.Click("RevivePanel/Free");
                return ("revive", [" revive {'revive_type':'rewarded_ads'"], null, null, 0);
            case "booster popup":
                UIMainManager.Panel<GetBoosterPanel>().SetInfo(BoosterType.AddHole);
                game.Click("GetBoosterPanel/Free");
                return ("booster_popup_Drill", [" booster_buy {'booster_type':'Drill','buy_type':'rewarded_ads'"],
                    nameof(BoosterProfile), "AddHole", 1);
            default:
                // Using up a spin first makes the Spin button ask for an advert.
                ServiceManager.Require<LuckySpinService>().ConsumeSpin();
                Navigation.GoHome();
                UIMainManager.Panel<LuckySpinPanel>().Show();
                game.Click<LuckySpinPanel>("Spin");
                return ("lucky_spin", [" lucky_spin {'buy_type':'rewarded_ads'}"], nameof(LuckySpinProfile), "spinCount", -1);
        }
    }

    private static TestGame Start()
    {
        var options = new GameOptions { Levels = () => LevelCatalog.FromTexts(Moves.Wall) };
        var game = TestGame.Start(new GameStart { SavedLevel = 13, HasAdverts = true, Options = options });
        game.Controller.reviveByAdsCount = 1;
        return game;
    }

    private static string InMemory(string file) => Newtonsoft.Json.JsonConvert.SerializeObject(file switch
    {
        nameof(CommonProfile) => GameData.Player,
        nameof(BoosterProfile) => GameData.Profile<BoosterProfile>().Info,
        _ => (object)GameData.Profile<LuckySpinProfile>().Info,
    });

    /// <summary>
    /// The member may be a path such as Resources.Coin, which SelectToken follows into nested
    /// objects; a name that is not there makes the test throw.
    /// </summary>
    private static int Member(string record, string member) => JObject.Parse(record).SelectToken(member)!.Value<int>();
}
