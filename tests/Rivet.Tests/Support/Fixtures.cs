namespace Rivet.Tests.Support;

/// <summary>Small levels. Their screws face up, so those that are not covered can be clicked without turning.</summary>
public static class Fixtures
{
    /// <summary>One box's worth of screws: the shortest way to a win.</summary>
    public const string OnePlate = """
        name One plate
        colours 1
        piece plate still
          box pine 7,1,3
            screws top -2/0/2,0
        """;

    /// <summary>Twelve free screws in two colours, which both have a box from the start: it cannot be lost.</summary>
    public const string TwoPlates = """
        name Two plates
        colours 1 1
        piece left still
          box pine 4,1,7 at -2.5,0,0
            screws top -1/1,-2/0/2
        piece right still
          box mint 4,1,7 at 2.5,0,0
            screws top -1/1,-2/0/2
        """;

    /// <summary>Twenty-four free screws in four colours, half of which have no box at the start.</summary>
    public const string ManyColours = """
        name Many colours
        colours 1 1 1 1
        piece board still
          box pine 12,1,8
            screws top -5..5:6,-3..3:4
        """;

    /// <summary>The middle screw of the base is in view, and blocked until the bar above it has gone.</summary>
    public const string Covered = """
        name Covered
        colours 1
        piece base still
          box pine 9,-1..0,6
            screws top -3/3,-2 -3,2 0,0
        piece bar still
          box mint 1.2,1.5..2,5
            screws top 0,-1.5/1.5
        """;

    /// <summary>The arm swings down when one of its two screws is out. Its screws face the front.</summary>
    public const string Swinging = """
        name Swinging
        colours 1
        turn 0
        piece post still
          box pine 2,8,1 at -5,0,0
            screws front 0,-3..3:4
        piece arm
          box mint 6,1.6,0.6 at 2,2,0
            screws front -2/2,0
        """;

    public const string TwoWaves = """
        name Two waves
        colours 1
        piece first still
          box pine 7,1,3
            screws top -2/0/2,0
        wave at 0,-3,0
        piece second still
          box mint 7,1,3
            screws top -2/0/2,0
        """;
}
