namespace Rivet.Platform.Attribution;

/// <summary>Reaches the current host's <see cref="IAttributionSdk"/>.</summary>
public static class AttributionSdk
{
    public static IAttributionSdk Current => OutsideServices.Get<IAttributionSdk, LocalAttribution>();
}
