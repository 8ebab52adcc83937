namespace Rivet.Game.Data;

/// <summary>Who applied a booster. Only the player's own uses are tracked.</summary>
public enum BoosterTriggerSource : byte
{
    User = 0,
    Revive = 1,
}
