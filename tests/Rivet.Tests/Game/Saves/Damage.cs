namespace Rivet.Tests.Game.Saves;

/// <summary>What may have become of a file in the data folder.</summary>
public enum Damage
{
    Empty,
    CutShort,
    Random,
    DeeplyNested,
    WrongShape,
    NoMembers,

    /// <summary>The largest integers and the calendar's last moment, in states that make the game look at them.</summary>
    Highest,

    /// <summary>The smallest integers and the calendar's first moment, likewise.</summary>
    Lowest,
    Zeroes,
    BeyondIntegers,
    UnknownEnums,
    NullMembers,
    NullElements,

    /// <summary>Every value of another kind: numbers as text, text and dates as numbers, lists as objects and back.</summary>
    SwappedKinds,
}
