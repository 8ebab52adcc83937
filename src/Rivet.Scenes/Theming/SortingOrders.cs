namespace Rivet.Scenes.Theming;

/// <summary>What lies over what, from the back. A screen's dimmer takes the order just below its own.</summary>
public static class SortingOrders
{
    public const int InLevel = 100;
    public const int Home = 200;
    public const int HomeBars = 250;
    public const int Shop = 300;
    public const int BottomBar = 400;

    /// <summary>Below the other popups: a screw in flight can still end the level while the settings open.</summary>
    public const int Settings = 450;

    public const int Popup = 500;

    /// <summary>What a popup opens: the shop, an offer, a question.</summary>
    public const int OverPopup = 600;

    /// <summary>What those open in turn: a reward.</summary>
    public const int TopPopup = 700;

    public const int TopBar = 800;
    public const int Tutorial = 900;
    public const int FlyingRewards = 1000;
    public const int Tooltip = 1100;
    public const int Console = 1200;
    public const int Splash = 1300;

    /// <summary>
    /// The banner is counted as seen from the moment it shows, which is while the splash is still up, so it lies over every
    /// screen of the game. The store's sheets and a full-screen advert lie over it, as they do on a phone, and so does the
    /// hand of a recording.
    /// </summary>
    public const int Banner = 1400;

    /// <summary>The store's own sheets. One that is asked for while an advert runs waits under it until it closes.</summary>
    public const int StoreSheet = 1500;

    /// <summary>
    /// A running advert lies over all that the game and the store open: nothing hides it while its time and its impression
    /// are counted.
    /// </summary>
    public const int AdvertCard = 1600;

    public const int Hand = 1700;
}
