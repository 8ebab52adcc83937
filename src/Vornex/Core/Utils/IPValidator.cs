using System.Text.RegularExpressions;

namespace Vornex.Core.Runtime.Utils;

/// <summary>Tells whether a text holds a dotted IPv4 address.</summary>
public static partial class IPValidator
{
    private const string Octet = "(25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)";

    [GeneratedRegex($@"\b{Octet}\.{Octet}\.{Octet}\.{Octet}\b")]
    private static partial Regex Address { get; }

    /// <summary>Whether a dotted IPv4 address stands anywhere in the text as a whole word.</summary>
    public static bool IsValidIPAddress(string text) => Address.IsMatch(text);
}
