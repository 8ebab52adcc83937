namespace Rivet.Game.LuckySpin;

/// <summary>The price of the next spin.</summary>
public enum SpinType : byte
{
    Free = 0,
    Ads = 1,
    NotAvailable = 2,
}
