using Rivet.Game.Data;

namespace Rivet.Game.Boosters;

/// <summary>One use of a booster.</summary>
public abstract class BaseBooster(BoosterType boosterType) : IDisposable
{
    public BoosterType BoosterType { get; } = boosterType;
    public BoosterTriggerSource TriggerSource { get; set; }

    /// <summary>The use is free: nothing is taken from the stock.</summary>
    public bool ForceUse { get; set; }

    public virtual void Dispose() { }

    public abstract BoosterUseResult ApplyBooster();

    /// <summary>The use is over, whether it was completed or cancelled.</summary>
    public virtual void FinishBooster() { }
}
