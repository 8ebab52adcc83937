/*
 * Decides what follows when a level is reported won or lost. OnFinishLevel accepts a result only
 * in the Playing state and passes it to Win or Lose, which change the state first, so a second
 * report is ignored. A loss reported during a pause or while the hammer waits is kept in
 * _missedLoss, and OnFrame has the boxes checked again once play is back.
 */
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.PiggyBank;
using Rivet.Game.Tracking;
using Rivet.Game.UI;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.Gameplay;

public sealed partial class GameController
{
    private const float ShortWinDelay = 1;
    private const float LongWinDelay = 2;

    private bool _missedLoss;

    public void OnFinishLevel(bool isWin)
    {
        if (currentState != GameState.Playing || currentLevel is not { } level)
        {
            // Nothing would announce the loss again if no screw can move.
            _missedLoss |= !isWin && currentState is GameState.Pause or GameState.UsingBreakPiece;
            return;
        }

        Log.Info($"Level {GameData.Player.level} result : {(isWin ? "Win" : "Lose")}");
        if (isWin)
        {
            Win(level);
        }
        else
        {
            Lose(level);
        }
    }

    protected override void OnFrame()
    {
        if (!_missedLoss || currentState != GameState.Playing)
        {
            return;
        }

        // A booster may have made room meanwhile, or the level may be about to announce its win.
        _missedLoss = false;
        // The flag is cleared first and the loss is not taken for granted: CheckLose judges the
        // tray as it is now.
        if (currentLevel?.screws.Count > 0)
        {
            BoxController.I.CheckLose();
        }
    }

    private static bool IsRatingDue(int wonLevel)
    {
        // With a start level of 5 and an interval of 3 the prompt is due after levels 5, 8 and 11;
        // with an interval of 0, after level 5 only. The long keeps the subtraction from
        // overflowing.
        var sinceFirst = (long)wonLevel - GameData.Config.showPopupRateStartLevel;
        var interval = GameData.Config.showPopupRateInterval;
        return !GameData.Player.hasRated && sinceFirst >= 0 && (interval == 0 ? sinceFirst : sinceFirst % interval) == 0;
    }

    // The rating prompt, the congratulation and the win panel, each when the one before has closed.
    private static void ShowWinPanels(int wonLevel, Difficulty difficulty)
    {
        if (IsRatingDue(wonLevel))
        {
            var prompt = UIMainManager.Panel<RateMePanel>();
            prompt.onCloseDialog = Congratulate;
            prompt.SetInfo();
        }
        else
        {
            Congratulate();
        }

        void Congratulate()
        {
            if (difficulty == Difficulty.Easy)
            {
                Pay();
            }
            else
            {
                UIMainManager.Panel<CongratulationPanel>().SetInfo(Pay);
            }
        }

        void Pay() => UIMainManager.Panel<WinPanel>()
            .SetInfo(wonLevel, difficulty, GameData.Config.rewardCoinPerLevel, GameData.Config.rewardPiggyBankPerLevel);
    }

    private void Win(Level level)
    {
        SetState(GameState.Win);
        ServiceManager.Require<PiggyBankService>().CheckEventState();
        soundFxPlayer.PlayOneShot(allBoxCompletedSound, 0, 1);
        UIMainManager.Panel<InGamePanel>().SetFinishLevel();
        TrackingExtension.TrackWithLevel(TrackingEvents.WinLevel);
        // The next build reads these points, so a win takes back the easing that losses and
        // boosters earned.
        easyPoint = 0;
        // Kept because the panels open after the saved level has moved on. NextLevel starts
        // whatever level is saved, so the increase must come before it. At int.MaxValue the level
        // stays where it is.
        var wonLevel = GameData.Player.level;
        GameData.Player.level = int.CreateSaturating(wonLevel + 1L);
        GameData.SaveSoon();

        // Boxes that are still to come need longer to be filled and leave.
        var delay = level.GetRemainBoxCount() <= 0 ? ShortWinDelay : LongWinDelay;
        // Runs on the level's own routine, so no panel opens if the level is cleared during the
        // delay.
        AfterSecondsInLevel(delay, () => ShowWinPanels(wonLevel, level.difficulty));
    }

    private void Lose(Level level)
    {
        // The level stays current, and ResumeLevel accepts a revive only from this state.
        SetState(GameState.Lose);
        var booster = ServiceManager.Require<BoosterService>().GetAvailableBooster();
        UIMainManager.Panel<RevivePanel>().SetInfo(GameData.Player.level, 1 - level.GetProgress() / 100, booster);
        TrackingExtension.TrackWithLevel(TrackingEvents.LoseLevel);
    }
}
