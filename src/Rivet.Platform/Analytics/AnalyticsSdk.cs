namespace Rivet.Platform.Analytics;

/// <summary>Reaches the current host's <see cref="IAnalyticsSdk"/>, and holds the names that the service predefines.</summary>
public static class AnalyticsSdk
{
    public const string ScreenViewEvent = "screen_view";
    public const string ScreenNameParameter = "screen_name";

    public static IAnalyticsSdk Current => OutsideServices.Get<IAnalyticsSdk, LocalAnalytics>();
}
