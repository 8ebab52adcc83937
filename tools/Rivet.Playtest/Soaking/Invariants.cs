/*
 * Checks the game's rules at each call of Check and throws a Violation at the first one broken.
 * Balances come first; without a GameController nothing more is checked. Then come the number of
 * levels, the ledger of the current level and the verdict. The object count, ledger and state are
 * kept between calls, to skip the costly search, to notice a new level and to count each win or
 * loss once.
 */
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.LuckySpin;
using Rivet.Game.PiggyBank;
using Rivet.Playtest.Driving;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;

namespace Rivet.Playtest.Soaking;

/// <summary>What holds after every frame. Exceptions and error lines are the headless host's to catch.</summary>
internal sealed class Invariants(GameDriver game)
{
    private static readonly BoosterType[] Boosters = Enum.GetValues<BoosterType>();

    private ScrewLedger? _ledger;
    private int _objectCount;
    private GameState _state;

    public int Wins { get; private set; }
    public int Losses { get; private set; }

    public void Check()
    {
        CheckBalances();
        if (GameController.Instance is not { } controller)
        {
            return;
        }

        var level = controller.currentLevel;

        // The search is dear, and no level can appear without objects being made.
        if (game.Host.Scene.ObjectCount != _objectCount || level != _ledger?.Level)
        {
            _objectCount = game.Host.Scene.ObjectCount;
            if (game.Host.Scene.FindAll<Level>(includeInactive: true).Count is > 1 and var count)
            {
                throw new Violation($"{count} levels exist.");
            }
        }

        // A ledger serves one level only: another level gets a new one, and when there is no level
        // the old one is dropped.
        if (level != _ledger?.Level)
        {
            _ledger = level is null ? null : new ScrewLedger(level, game.Tray);
        }

        _ledger?.Check();
        CheckVerdict(controller.currentState);
    }

    private static void CheckBalances()
    {
        // Without a current profile there are no balances to read, so the check is passed over.
        if (SavedProfile.Current is not { } player)
        {
            return;
        }

        foreach (var (type, balance) in player.Resources)
        {
            NotNegative(type, balance);
        }

        var profiles = ServiceManager.Require<ProfileService>();
        foreach (var type in Boosters)
        {
            NotNegative(type, profiles.GetProfile<BoosterProfile>()!.GetBoosterCount(type));
        }

        NotNegative("The piggy bank", profiles.GetProfile<PiggyBankProfile>()!.Info.totalCoins);
        NotNegative("The stock of spins", profiles.GetProfile<LuckySpinProfile>()!.Info.spinCount);
    }

    /// <summary>
    /// Generic, so that a resource type, a booster or plain text can name the balance. Zero is
    /// allowed.
    /// </summary>
    private static void NotNegative<T>(T what, int amount)
    {
        if (amount < 0)
        {
            throw new Violation($"{what} is negative: {amount}.");
        }
    }

    // A pause ends in the state that it found, which is no new verdict.
    private void CheckVerdict(GameState state)
    {
        if (state == _state || state == GameState.Pause)
        {
            return;
        }

        // Pause never gets here, so Win, Pause, Win counts as one win.
        _state = state;
        Wins += state == GameState.Win ? 1 : 0;
        Losses += state == GameState.Lose ? 1 : 0;
        // Judged only in the call that first sees the loss; holes that come free later break no
        // rule.
        if (state == GameState.Lose && game.FreeHoles > 0)
        {
            throw new Violation($"A loss was declared with {game.FreeHoles} waiting holes free.");
        }
    }
}
