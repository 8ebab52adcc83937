namespace Vornex.Core.Runtime.Utils;

/// <summary>The longest number still shown as plain digits: 3, 6, 9 or 12 of them.</summary>
public enum NumberLengthType : byte
{
    Short = 1,
    Medium = 2,
    Long = 3,
    VeryLong = 4,
}
