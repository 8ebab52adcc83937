using Rivet.Game.Data;

namespace Rivet.Game.PiggyBank;

/// <summary>The piggy bank as it is saved.</summary>
public sealed class PiggyBankProfileInfo
{
    public EventState eventState;
    public int totalCoins;

    /// <summary>When the bank became full, or was last emptied.</summary>
    public DateTime fullCoinsTime;
    public bool isShowFirstTime;

    /// <summary>The player's level when the full bank last offered itself.</summary>
    public int lastLevelShowOffer = -1;
}
