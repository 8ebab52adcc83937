namespace Rivet.Playtest.Tours;

/// <summary>The stops at one family of screens. The tour finds every area by itself.</summary>
internal interface IArea
{
    IEnumerable<Stop> Stops { get; }
}
