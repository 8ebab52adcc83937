namespace Rivet.Platform.Adverts;

/// <summary>What the mediation has to tell about a unit.</summary>
public enum AdvertNotice
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Hidden,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Expanded,
    Collapsed,
}
