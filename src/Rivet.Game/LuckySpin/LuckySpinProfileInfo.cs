using Rivet.Game.Data;

namespace Rivet.Game.LuckySpin;

/// <summary>The saved state of the wheel's cycle.</summary>
public sealed class LuckySpinProfileInfo
{
    public EventState eventState;

    /// <summary>The spins that are left.</summary>
    public int spinCount;

    /// <summary>When the cycle began.</summary>
    public DateTime lastSpinTime;
}
