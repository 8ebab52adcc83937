namespace Vornex.Tracking;

/// <summary>Reads parameters that are listed as name, value, name, value and so on.</summary>
public static class FlatList
{
    /// <summary>The pairs in order. A last name without a value is logged and dropped, unless it stands alone.</summary>
    public static IEnumerable<(string Name, object? Value)> Pairs(string eventName, object?[] parameterList)
    {
        for (var i = 0; i + 1 < parameterList.Length; i += 2)
        {
            yield return ($"{parameterList[i]}", parameterList[i + 1]);
        }

        if (HasPairs(parameterList) && parameterList.Length % 2 == 1)
        {
            Log.Error($"LogEvent: Event {eventName} _ parameter {parameterList[^1]} miss value");
        }
    }

    public static bool HasPairs(object?[] parameterList) => parameterList.Length >= 2;
}
