using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;
using Vornex.Ads;

namespace Rivet.Tests.Vornex.Ads;

/// <summary>Starts the game with adverts, at a level that is past the level gates.</summary>
internal static class AdvertGame
{
    public static GameStart Setup(Action<AdsService>? configure = null) => new()
    {
        HasAdverts = true,
        SavedLevel = 3,
        Options = new GameOptions
        {
            Levels = () => LevelCatalog.FromTexts([Fixtures.TwoPlates, Fixtures.TwoPlates, Fixtures.TwoPlates]),
            Configure = config => (config.aoAEnable, config.interCapping, config.interRewardInterval) = (false, 40, 20),
            ConfigureAds = configure,
        },
    };

    public static TestGame Start(Action<AdsService>? configure = null) => TestGame.Start(Setup(configure));

    public static void Pass(this TestGame game, double seconds) => game.Headless.Calendar.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Stays with a card, if one comes, and then tries to close it.</summary>
    public static void Sit(this TestGame game, double seconds)
    {
        game.Run(seconds);
        game.Mediation.Card?.RequestClose();
        game.RunFrames(2);
    }
}
