using Rivet.Platform.Analytics;
using Rivet.Platform.Storage;

namespace Rivet.Tests.Support;

/// <summary>
/// The current game's files as they stand a moment after its frames, once its writers have caught up; and what the next
/// frame would tell of them.
/// </summary>
internal static class Disk
{
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(30);

    public static void CatchUp()
    {
        Assert.True(SaveWriter.Current.WaitUntilWritten(MostWait));
        SaveWriter.Current.TellNews();
        CatchUpAnalytics();
    }

    public static void CatchUpAnalytics() => Assert.True(Host.Current.Local<AnalyticsFile>().WaitUntilWritten(MostWait));
}
