namespace Rivet.Platform.Adverts;

/// <summary>A unit that the game has asked the mediation for, as the debugger lists it.</summary>
public sealed class AdvertUnit(AdvertFormat format, string id)
{
    public AdvertFormat Format => format;
    public string Id => id;

    public AdvertUnitState State => IsShowing ? AdvertUnitState.Showing : Supply;

    /// <summary>The state of the next advert, which may load while the last is still showing.</summary>
    internal AdvertUnitState Supply { get; set; }

    internal bool IsShowing { get; set; }
}
