using System.Globalization;

namespace Vornex.Tracking;

/// <summary>The words in which the trackers report their level operations.</summary>
internal static class LevelEvents
{
    public const string Start = "play_level";
    public const string Completed = "finish_level";
    public const string Fail = "fail_level";
    public const string PlayTime = "play_time";

    public static object?[] Parameters(int level) => ["level", level.ToString(CultureInfo.InvariantCulture)];
}
