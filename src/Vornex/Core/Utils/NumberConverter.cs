using System.Globalization;
using System.Text;

namespace Vornex.Core.Runtime.Utils;

/// <summary>Turns amounts into short display texts: 1234 becomes <c>1.23 K</c>.</summary>
public static class NumberConverter
{
    private const int baseCount = 26;
    private const int offset = 'A';

    public static string ToStringN0(BigInteger number, NumberLengthType lengthType)
    {
        if (number.Sign < 0)
        {
            return "-" + ToStringN0(-number, lengthType);
        }

        var digits = number.ToString(CultureInfo.InvariantCulture);
        return digits.Length <= GetMaxLength(lengthType)
            ? FormatBigNumberWithComma(digits)
            : FormatBigNumberToWord(digits.Length, number);
    }

    public static int GetMaxLength(NumberLengthType lengthType) => lengthType switch
    {
        NumberLengthType.Medium => 6,
        NumberLengthType.Long => 9,
        NumberLengthType.VeryLong => 12,
        _ => 3,
    };

    public static string FormatBigNumberWithComma(string digits)
    {
        var text = new StringBuilder(digits);
        for (var at = digits.Length - 3; at > 0; at -= 3)
        {
            text.Insert(at, ',');
        }

        return text.ToString();
    }

    /// <summary>Two decimals and a unit. The rest is cut off, so that an amount never reads as more than it is.</summary>
    public static string FormatBigNumberToWord(int length, BigInteger number)
    {
        var groupCount = length / 3 - (length % 3 == 0 && length > 5 ? 1 : 0);
        var value = (float)(number / MathUtils.PowBigInt(10, 3 * groupCount - 2)) / 100;
        return $"{value:#,###,##0.##} {GetUnit(groupCount)}";
    }

    public static string GetUnit(int groupCount) => groupCount switch
    {
        < 1 => "",
        1 => "K",
        2 => "M",
        3 => "B",
        4 => "T",
        _ => ConvertToString(groupCount - 5),
    };

    /// <summary>The units beyond trillions: AA to ZZ, then AAA to ZZZ, and so on.</summary>
    public static string ConvertToString(int index) => new((char)(offset + index % baseCount), index / baseCount + 2);
}
