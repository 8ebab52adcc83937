/*
 * Feeds small level texts to the blueprint reader and checks both sides of its work: the faults it
 * reports and the geometry it builds. The tests write a level on one line with semicolons, which
 * Read turns into line breaks, so the position of a statement is its line number in a fault.
 * Refusal expects the reading to fail and splits the message into one fault per line. The later
 * tests read sound models and measure where screws lie and how large the model appears on screen.
 */
using Rivet.Scenes.Levels.Blueprints;

namespace Rivet.Tests.Scenes.Levels;

public sealed class LevelReadingTests
{
    // Lines 1 to 5; a semicolon stands for a new line.
    private const string Slab = "name Test; colours 1; piece slab; box oak 8,-1..0,8; screws top -3..3:3,3; ";

    [Theory]
    [InlineData("bax oak 1,1,1", 6, "'bax' is not one of")]
    [InlineData("box oak 1, 1, 1", 6, "expected width,height,depth")]
    [InlineData("box oak 1,1,NaN", 6, "not a number")]
    [InlineData("box ebony 1,1,1", 6, "unknown material 'ebony'")]
    [InlineData("prism oak 1 0,0 4,0 1,1 0,4", 6, "convex")]
    [InlineData("piece lid; box oak 4,-0.25..1,2; screws top -1/0/1,0", 7, "by 0.25; a move of 0,0.25,0 frees it")]
    [InlineData("screws top 3.75,0", 6, "overhangs by 0.25")]
    [InlineData("screws top 5,0", 6, "misses the shape")]
    [InlineData("screws bottom", 6, "faces down")]
    [InlineData("screws top 0.5,3", 6, "0.5 apart")]
    [InlineData("box oak 1,1..2,1 at 0,0,3", 5, "blocked by its own piece, line 6")]
    [InlineData("decor ball white 1 at 0,0,3", 5, "blocked by its own decoration")]
    [InlineData("piece lid; box oak 2,0..0.2,2 at 0,0,3", 5, "has its head in 'lid'")]
    [InlineData("piece lid; box oak 1,0..1,1", 6, "'lid' has no screw")]
    [InlineData("piece wall mirror x; box oak 0.5..1,0..2,2; screws left", 8, "in a cycle")]
    [InlineData("box oak 9,3..4,9; box oak 4..5,-1..4,9 mirror x; box oak 9,-1..4,4..5 mirror z", 5, "never in plain view")]
    [InlineData("screws top", 3, "4 screws do not fill whole boxes")]
    [InlineData("box oak 1,30,1", 3, "too large")]
    [InlineData("wave at 0,1,3; piece cube; box oak 4,4,4; screws top/left/right", 6, "while it waits")]
    public void A_faulty_model_is_refused_with_the_place_and_the_reason(string lines, int line, string reason) =>
        Assert.Contains(Refusal(Slab + lines), fault => fault.StartsWith($"test.level:{line}: ") && fault.Contains(reason));

    /// <summary>
    /// The model has nine screws, which make three boxes of three. That is why rates of 9, 1 and 1
    /// are refused: the third colour would be left with no box.
    /// </summary>
    [Theory]
    [InlineData("colours 1 0", "each above 0")]
    [InlineData("colours 9 1 1", "the colours get 2, 1, 0 boxes; try 'colours")]
    [InlineData("colours 1 1 1; weights 100: 5 5", "too short: 2 weights for 3 colours")]
    [InlineData("colours 1; weights cruel", "not one of the tables")]
    [InlineData("colours 1; type 7", "not one of Glass")]
    public void A_faulty_header_is_refused(string lines, string reason)
    {
        var fault = Assert.Single(Refusal($"name Test; {lines}; piece slab; box oak 8,1,8; screws top -2/0/2,-2/0/2"));
        Assert.StartsWith($"test.level:{1 + lines.Split(';').Length}: ", fault);
        Assert.Contains(reason, fault);
    }

    [Theory]
    [InlineData(4, "", "test.level:2: these rates break the box plan: they cannot colour waves of 3, 3, 3, 3 screws")]
    [InlineData(2, "weights 100: 5", "test.level:11: the row is too short: 1 weights for 2 colours")]
    public void Colours_and_weights_must_suit_every_wave(int waveCount, string lastLine, string fault)
    {
        var waves = string.Concat(Enumerable.Repeat("wave scale 0; piece slab; box oak 8,1,8; screws top -2/0/2,0; ", waveCount));
        Assert.StartsWith(fault, Assert.Single(Refusal($"name Test; colours 1 1; {waves}{lastLine}")));
    }

    [Fact]
    public void All_faults_are_told_at_once_and_copies_do_not_multiply_them() => Assert.Equal(
        ["7", "8", "9"],
        Refusal(Slab + "piece post around y 4; box ebony 2,0..4,2 at 2,0,0; screws bottom; box oak 1; screws top")
            .Where(fault => !fault.Contains(":5:"))
            .Select(fault => fault.Split(':')[1]));

    /// <summary>
    /// In the second row the front of a box 8 deep is at z -4, so the screw starts at 1,2,-4; the
    /// quarter turn about y carries it to -4,2,-1. Side angles start at -z and pass +x at 90
    /// degrees. On the ball of radius 2 a height of 30 degrees gives y = 2 × sin 30 = 1 and z = -2
    /// × cos 30 = -1.732.
    /// </summary>
    [Theory]
    [InlineData("box oak 4,6,8; screws left 3,2", -2, 2, 3, -1, 0, 0)]
    [InlineData("box oak 4,6,8 turn 0,90,0; screws front 1,2", -4, 2, -1, -1, 0, 0)]
    [InlineData("cylinder oak 4,6; screws side 90,1", 2, 1, 0, 1, 0, 0)]
    [InlineData("cylinder oak 4,6 axis -x; screws side 0,1", 1, 2, 0, 0, 1, 0)]
    [InlineData("cone oak 6,2,4 axis -z; screws front", 0, 0, -2, 0, 0, -1)]
    [InlineData("prism oak 4 -3,-3 3,-3 3,3 axis z; screws top 1,1", 1, 1, 1, -0.707f, 0.707f, 0)]
    [InlineData("prism oak 6,4,6; screws side 180,2", 0, 2, 2, 0, 0, 1)]
    [InlineData("ball oak 4; screws side 0,30", 0, 1, -1.732f, 0, 0.5f, -0.866f)]
    [InlineData("dome oak 6,2; screws top", 0, 1, 0, 0, 1, 0)]
    public void A_screw_lies_on_the_surface_and_points_out(
        string lines, float x, float y, float z, float outX, float outY, float outZ)
    {
        // The base below adds two screws, because one screw alone would not fill a box and the
        // level would be refused.
        var piece = Read($"name Test; colours 1; piece one; {lines}; piece base; box oak 4,-7..-6,4; screws top -1/1,0")
            .Waves[0].Pieces[0];
        var (position, rotation, _) = Assert.Single(piece.Screws);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), position), 0.02f);
        // A screw's own z axis runs out of the surface, so turning the unit z vector by its
        // rotation gives the direction of its head.
        Assert.Equal(0, Vector3.Distance(new Vector3(outX, outY, outZ), rotation.Rotate(Vector3.UnitZ)), 0.02f);
        Assert.True(piece.IsStill);
    }

    [Theory]
    [InlineData("box oak 3,20,3 at 40,7,0")]
    [InlineData("box oak 18,1,4")]
    [InlineData("cone oak 14,4,12")]
    public void A_model_fills_its_area_from_every_side_with_and_without_a_banner(string shape)
    {
        var level = Read($"name Test; colours 1; piece one; {shape}; screws top -1/0/1,0");
        var piece = level.Waves[0].Pieces[0];
        // Projects every vertex as the camera sees it, tilted by 30 degrees, from 72 sides 5
        // degrees apart, which make a full turn. Each is taken twice, the second time 0.8 units
        // lower.
        var pixels = (
            from side in Enumerable.Range(0, 72)
            from raised in new[] { 0, 0.8f }
            from vertex in piece.Body.Mesh.Vertices
            let point = piece.Position + vertex.Position - Vector3.UnitY * raised
            select Quaternion.Inverse(Maths.Euler(30, side * 5, 0)).Rotate(point).XY() * (960 / level.CameraSize)).ToArray();

        // Half the screen, 960 pixels, spans CameraSize units, and rows count downwards from the
        // top. With a size of 12 a unit is 80 pixels, so a point 3 units up lies in row 960 - 240
        // = 720.
        var (width, top, bottom) = (2 * pixels.Max(p => p.X), 960 - pixels.Max(p => p.Y), 960 - pixels.Min(p => p.Y));
        Assert.True(width <= 931 && top >= 499 && bottom <= 1561, $"{width} wide, from {top} to {bottom}");
        // The upper limits alone would let a tiny model pass. It must also come near to one of
        // them: 931 pixels of width or the 1561 - 499 = 1062 of height.
        Assert.True(width > 900 || bottom - top > 1030, $"{width} wide, from {top} to {bottom}");
    }

    private static LevelBlueprint Read(string lines) => LevelBlueprint.Read("test.level", lines.Replace(';', '\n'));

    /// <summary>
    /// The reader puts all faults into one exception, a line for each. A text that is read without
    /// a fault fails the test here.
    /// </summary>
    private static string[] Refusal(string lines) => Assert.Throws<InvalidDataException>(() => Read(lines)).Message.Split('\n');
}
