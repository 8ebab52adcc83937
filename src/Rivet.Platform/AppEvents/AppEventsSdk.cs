namespace Rivet.Platform.AppEvents;

/// <summary>Reaches the current host's <see cref="IAppEventsSdk"/>.</summary>
public static class AppEventsSdk
{
    public static IAppEventsSdk Current => OutsideServices.Get<IAppEventsSdk, LocalAppEvents>();
}
