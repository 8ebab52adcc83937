namespace Rivet.Platform.Adverts;

/// <summary>Draws the adverts of <see cref="LocalMediation"/>, which keeps all their rules and timing.</summary>
public interface IAdvertView
{
    /// <summary>Shows the banner, or moves and recolours the one that is showing.</summary>
    void ShowBanner(AdvertPosition position, Color background);

    void HideBanner();

    /// <summary>Shows the medium rectangle, or moves the one that is showing.</summary>
    void ShowRectangle(AdvertPosition position);

    void HideRectangle();

    /// <summary>Covers the screen and takes all input until <see cref="HideCard"/>. The card changes every frame.</summary>
    void ShowCard(AdvertCard card);

    void HideCard();

    /// <summary>Lists the units until the player closes the list. The list and its states keep changing meanwhile.</summary>
    void ShowDebugger(IReadOnlyList<AdvertUnit> units);
}
