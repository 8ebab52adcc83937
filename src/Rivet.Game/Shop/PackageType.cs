namespace Rivet.Game.Shop;

/// <summary>Only a <see cref="Consumable"/> package can be taken more than once.</summary>
public enum PackageType : byte
{
    Consumable,
    NonConsumable,
    Subscription,
}
