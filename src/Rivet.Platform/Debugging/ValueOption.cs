using System.Globalization;

namespace Rivet.Platform.Debugging;

/// <summary>A value that is typed. <paramref name="TryWrite"/> answers false for a text that it refuses.</summary>
public sealed record ValueOption(string Name, Func<string> Read, Func<string, bool> TryWrite)
{
    /// <summary>Shown in the empty field.</summary>
    public string Hint { get; init; } = "";

    /// <summary>The action that uses the value, if it has no effect by itself.</summary>
    public ActionOption? Use { get; init; }

    public static ValueOption Text(string name, Func<string?> read, Action<string> write) =>
        new(name, () => read() ?? "", text =>
        {
            write(text);
            return true;
        });

    /// <summary>A whole number. One that does not read back as it was written counts as refused.</summary>
    public static ValueOption Number(string name, Func<int> read, Action<int> write) =>
        new(name, () => read().ToString(CultureInfo.InvariantCulture), text =>
        {
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            {
                return false;
            }

            write(number);
            return read() == number;
        });
}
