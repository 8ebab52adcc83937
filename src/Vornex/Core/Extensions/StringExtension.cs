using System.Diagnostics.CodeAnalysis;

namespace Vornex.Core.Runtime.Extensions;

/// <summary>Helpers on texts that may be missing.</summary>
public static class StringExtension
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>Removes blanks only: tabs and line breaks stay.</summary>
    public static string RemoveWhitespaces(this string text) => text.Replace(" ", "");
}
