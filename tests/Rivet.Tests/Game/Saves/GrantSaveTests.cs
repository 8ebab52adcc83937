/*
 * Checks that what the player is granted reaches the save files without waiting for a pause, a
 * quit or the autosave timer. Case pairs the name of a grant with the profiles it touches and an
 * action that plays it; the test reads those files, plays, lets the disk catch up and compares
 * each file with InMemory. Start switches autosave off first, or a timed save could hide a missing
 * one. A second test does the same for grants made while the game is paused.
 */
using Newtonsoft.Json;
using Rivet.Game.Boosters;
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Rivet.Game.LuckySpin;
using Rivet.Game.PiggyBank;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Game.Shop;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;
using Vornex.CustomJsonConverters;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Game.Saves;

public sealed class GrantSaveTests
{
    /// <summary>
    /// Each name has to match an arm of Case, which throws on an unknown one.
    /// </summary>
    public static TheoryData<string> Grants =>
    [
        "starter pack", "no adverts", "booster for coins", "booster for an advert", "spin", "piggy bank", "won level",
        "win panel's coins", "daily reward", "daily reward for an advert", "daily reward that grants nothing",
    ];

    private static ProfileService Profiles => ServiceManager.Require<ProfileService>();

    // Without a pause, a quit or the timer: the game is read as a kill would leave it, a moment after the frame of the grant.
    [Theory]
    [MemberData(nameof(Grants))]
    public void A_grant_is_on_disk_a_moment_after_the_frame_in_which_it_is_made(string grant)
    {
        using var game = Start();
        var (files, play) = Case(game, grant);
        var before = files.ToDictionary(file => file, file => SavedFiles.Read(game.DataFolder, file));

        play();
        Disk.CatchUp();

        // Guards the next check, which would also hold if the action had granted nothing. One
        // changed file is enough here.
        Assert.Contains(files, file => before[file] != InMemory(file));
        Assert.All(files, file => Assert.Equal(InMemory(file), SavedFiles.Read(game.DataFolder, file)));
    }

    // No frame runs in the background, and nothing there grants today; one that did must not wait for the next frame.
    [Theory]
    [InlineData(nameof(CommonProfile))]
    [InlineData(nameof(BoosterProfile))]
    [InlineData(nameof(ShopProfile))]
    public void A_grant_made_in_the_background_is_on_disk_without_another_frame(string file)
    {
        using var game = Start();
        game.Host.SetPaused(true);
        // Lets writes brought on by the pause finish, so that they are not taken for the grant's.
        Disk.CatchUp();
        var before = SavedFiles.Read(game.DataFolder, file);

        Action grant = file switch
        {
            nameof(CommonProfile) => static () => ServiceManager.Require<ItemResourceService>().AddResource(ResourceType.Coin, 50),
            nameof(BoosterProfile) => static () => GameData.Profile<BoosterProfile>().AddBooster(BoosterType.AddHole, 1),
            _ => static () => ServiceManager.Require<ShopService>().SetNoAds(),
        };
        grant();
        Disk.CatchUp();

        Assert.NotEqual(before, InMemory(file));
        Assert.Equal(InMemory(file), SavedFiles.Read(game.DataFolder, file));
    }

    private static (string[] Files, Action Play) Case(TestGame game, string grant)
    {
        const string common = nameof(CommonProfile), boosters = nameof(BoosterProfile), daily = nameof(DailyRewardProfile);
        // Read when the case is built, before its action runs, so that the win panel's case can
        // wait for the sum to rise above it.
        var coins = GameData.Player.Resources[ResourceType.Coin];
        return grant switch
        {
            "starter pack" => ([common, boosters, nameof(ShopProfile)], () => Buy(game, PackageIds.StarterPack)),
            "no adverts" => ([nameof(ShopProfile)], () => Buy(game, PackageIds.NoAds)),
            "booster for coins" => ([common, boosters], () => BuyBooster(game, "Buy")),
            "booster for an advert" => ([boosters], () => BuyBooster(game, "Free")),
            "spin" => ([nameof(LuckySpinProfile), common, boosters], () => Spin(game)),
            "piggy bank" => ([common, nameof(PiggyBankProfile)], () => BreakPiggyBank(game)),
            "won level" => ([common], game.Win),
            "win panel's coins" => ([common, nameof(PiggyBankProfile)], () =>
            {
                // The win alone does not end this case; it goes on until the coins have arrived.
                // The bank's file is listed because a win at level 13 feeds the bank too.
                game.Win();
                game.RunUntil(() => GameData.Player.Resources[ResourceType.Coin] > coins);
            }
            ),
            "daily reward" => ([common, daily], () => Claim(game, row: 1)),
            "daily reward for an advert" => ([common, daily], () => Claim(game, row: 3)),

            // The advert was watched, and the chain moves on, whatever the row holds.
            "daily reward that grants nothing" => ([daily], () =>
            {
                // Index 2 is the row that Claim calls 3. The item has to be swapped before the
                // claim, and only the daily file is expected to match, as no coins come.
                GameData.Get<DailyRewardData>().items[2].item = ItemType.NoAds;
                Claim(game, row: 3);
            }
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(grant)),
        };
    }

    private static TestGame Start()
    {
        var options = new GameOptions { Levels = static () => LevelCatalog.FromTexts([Fixtures.OnePlate, Fixtures.OnePlate]) };
        var game = TestGame.Start(new GameStart { SavedLevel = 13, HasAdverts = true, Options = options });
        Profiles.isAutoSave = false;
        game.Profile.hasRated = true;
        // Pays for the booster bought with coins. The step after it puts this gift in an earlier
        // frame than the grant under test.
        ServiceManager.Require<ItemResourceService>().AddResource(ResourceType.Coin, 500);
        game.Step();
        return game;
    }

    private static void Buy(TestGame game, string packageId)
    {
        game.OpenShopTab();
        game.Click(game.ScrollTo(packageId).purchaseBut);
    }

    private static void BuyBooster(TestGame game, string button)
    {
        UIMainManager.Panel<GetBoosterPanel>().SetInfo(BoosterType.AddHole);
        game.Click($"GetBoosterPanel/{button}");
        // The free booster is paid for with an advert and not with coins, so its case lists the
        // booster file alone.
        if (button == "Free")
        {
            game.WatchAdvert();
        }
    }

    private static void Spin(TestGame game)
    {
        var wheel = UIMainManager.Panel<LuckySpinPanel>();
        Navigation.GoHome();
        wheel.Show();
        game.Click<LuckySpinPanel>("Spin");
        // Waits for the start first: the wheel also stands still before the spin, so the second
        // wait alone could pass too early.
        game.RunUntil(() => wheel.IsSpinning);
        game.RunUntil(() => !wheel.IsSpinning);
    }

    private static void BreakPiggyBank(TestGame game)
    {
        var bank = ServiceManager.Require<PiggyBankService>();
        // One filling to the brim makes the bank ready to break. The click then ends the case, as
        // the coins are paid at once.
        bank.AddCoin(bank.MaxCoin);
        UIMainManager.Panel<PiggyBankPanel>().SetInfo(0);
        game.Click<PiggyBankPanel>("Break");
    }

    private static void Claim(TestGame game, int row)
    {
        Navigation.GoHome();
        UIMainManager.Panel<DailyRewardPanel>().Show();
        game.Click($"Reward {row}/Claim");
        // Rows count from 1, and the third and later ones cost an advert.
        if (row > 2)
        {
            game.WatchAdvert();
        }
    }

    // As the profile would write it now.
    private static string InMemory(string file)
    {
        // References without a value are passed over, and Single throws if the name is missing or
        // found twice.
        var profile = Profiles.profiles.Select(static reference => reference.Value).Single(profile => profile?.GetType().Name == file);
        // Info is read by reflection because its type differs between profiles. The result is
        // compared with the file as text, so the converters have to give the same text as the
        // game's own save.
        return JsonConvert.SerializeObject(
            profile!.GetType().GetProperty("Info")!.GetValue(profile), [.. ValueConverters.CreateAll(), new ReadingConverter()]);
    }
}
