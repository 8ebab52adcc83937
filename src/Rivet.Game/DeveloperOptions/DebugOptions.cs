/*
 * Backs the debug console with values to edit and operations to trigger. Level, Money and
 * PiggyBankCoin are only held here until the matching operation uses them, whereas the screw
 * model, frame rate and fake adverts are read from and written to their owners directly. Setters
 * keep the old value when a new one is out of range. The three level jumps meet in JumpTo, which
 * changes the player's level first and restarts play only if a level is being played.
 */
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.ItemResources;
using Rivet.Game.PiggyBank;
using Rivet.Game.UI;
using Vornex.Ads;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.DeveloperOptions;

/// <summary>What developers can change and trigger from the debug console. A value out of range is refused.</summary>
public sealed class DebugOptions
{
    private const int HighestLevel = 99_999;
    private const int MostCoins = 1_000_000;
    private const float HiddenUIOffset = 4;

    public readonly List<int> screwOptions = [1, 2];
    public string? backgroundColorHEX;

    private bool hideUI;

    /// <summary>
    /// Only the upper end is checked: 100,000 is refused, but 0 or -5 is stored and becomes level 1
    /// in JumpTo.
    /// </summary>
    public int Level { get; set => field = value <= HighestLevel ? value : field; }

    public int Money { get; set => field = value is >= 0 and <= MostCoins ? value : field; }

    public int PiggyBankCoin { get; set => field = value is >= 0 and <= MostCoins ? value : field; }

    /// <summary>
    /// The getter returns what was last set here, not the panel's actual state.
    /// </summary>
    public bool HideUI
    {
        get => hideUI;
        set
        {
            hideUI = value;
            UIMainManager.Panel<InGamePanel>().ShowUIForMarketing(!value);
            CameraController.I.SetPositionYOffset(value ? HiddenUIOffset : 0);
            BoxController.I.SetPositionAndScale();
        }
    }

    public int ScrewModelOption
    {
        get => GameData.Config.screwModelOption;
        // A refused value writes the current one back, so 3 leaves the option unchanged.
        set => GameData.Config.screwModelOption = screwOptions.Contains(value) ? value : ScrewModelOption;
    }

    /// <summary>0 or -1 lifts the limit. A rate under 10 would leave the console too slow to take it back.</summary>
    public int TargetFrameRate
    {
        get => Host.Current.TargetFrameRate;
        set => Host.Current.TargetFrameRate = value is -1 or 0 or (>= 10 and <= 1000) ? value : TargetFrameRate;
    }

    public bool FakeAds
    {
        get => Ads.isFakeAds;
        set
        {
            // Turning this on also hides the bottom banner that may be showing; turning it off
            // does not bring it back from here.
            Ads.isFakeAds = value;
            if (value)
            {
                Ads.HideBanner(BannerPos.Bottom);
            }
        }
    }

    private static AdsService Ads => ServiceManager.Require<AdsService>();

    /// <summary>
    /// Looked up anew at each use, and null unless the state is Playing and a level exists, so
    /// winning or losing at any other time does nothing.
    /// </summary>
    private static GameController? Playing =>
        GameController.Instance is { currentState: GameState.Playing, currentLevel: not null } controller ? controller : null;

    public void GoToLevel() => JumpTo(Level);

    /// <summary>
    /// The long literal keeps the sum from overflowing at the highest int; JumpTo then saturates
    /// it.
    /// </summary>
    public void NextLevel() => JumpTo(GameData.Player.level + 1L);

    public void PreviousLevel() => JumpTo(GameData.Player.level - 1L);

    public void WinLevel() => Playing?.OnFinishLevel(true);

    public void LoseLevel() => Playing?.OnFinishLevel(false);

    public void BreakAllPieceInWave()
    {
        if (GameController.Instance is { IsLevelInPlay: true } controller)
        {
            controller.BreakAllPieceInWave();
        }
    }

    public void AddMoney() => ServiceManager.Require<ItemResourceService>().AddResource(ResourceType.Coin, Money, true);

    public void AddPiggyBank() => ServiceManager.Require<PiggyBankService>().AddCoin(PiggyBankCoin);

    public void ChangeBackground()
    {
        // Empty text asks for a random picture, while text that is not a colour changes nothing.
        if (string.IsNullOrEmpty(backgroundColorHEX))
        {
            CameraController.I.SetBackground(GameData.Sprites.GetRandomBackground());
        }
        else if (Color.TryParse(backgroundColorHEX, out var color))
        {
            CameraController.I.SetBackgroundColor(color);
        }
    }

    public void ShowDebugPanel() => Ads.ShowAdsDebugger();

    private static void JumpTo(long level)
    {
        // From level 1, Previous gives 0, which is raised to 1. The level is set even when nothing
        // is being played.
        GameData.Player.level = int.CreateSaturating(Math.Max(level, 1));
        if (Playing is { } controller)
        {
            controller.easyPoint = 0;
            controller.RetryLevel();
        }
    }
}
