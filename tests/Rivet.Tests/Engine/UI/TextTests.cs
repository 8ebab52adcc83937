/*
 * Checks how text is measured, fitted, coloured and painted by reading the quads that reach the
 * draw list. Show puts a text of a given size on a canvas of its own, in the middle of the screen,
 * and Paint steps one frame and returns a copy of the quads. A space gives no quad, so the number
 * of quads can stand for the number of visible letters. Two tests also count the memory used by
 * changing or first showing a text.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Tests.Support;

namespace Rivet.Tests.Engine.UI;

public sealed class TextTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Pairs_are_kerned_and_unknown_characters_become_question_marks()
    {
        var face = Typeface.Default;
        Assert.InRange(face.Kerning(face.GlyphOf('A'), face.GlyphOf('V')), -0.15f, -0.03f);
        Assert.InRange(face.Kerning(face.GlyphOf('T'), face.GlyphOf('o')), -0.15f, -0.03f);
        Assert.Equal(0, face.Kerning(face.GlyphOf('H'), face.GlyphOf('H')));
        Assert.Equal(face.GlyphOf('?'), face.GlyphOf('螺'));
    }

    [Fact]
    public void Capitals_stand_in_the_middle_of_the_rectangle()
    {
        Show(new Text { Value = "H", FontSize = 100 }, new Vector2(400, 300));
        var quad = Assert.Single(Paint());
        // A and C are opposite corners, so half their sum is the centre of the letter.
        Assert.Equal(540, (quad.A.Position.X + quad.C.Position.X) / 2, 0.5);
        Assert.Equal(960, (quad.A.Position.Y + quad.C.Position.Y) / 2, 0.5);
    }

    /// <summary>
    /// The bounds on both sides catch a text that shrinks too little as well as one that shrinks
    /// too far. Five lines in a height of 150 get 30 each, so their size must end below that;
    /// wrapping lets the long sentence stay far larger than on one line.
    /// </summary>
    [Theory]
    [InlineData("Fits", false, 60, 60)]
    [InlineData("Congratulations", true, 30, 40)]
    [InlineData("Tap a screw to take it out of its piece", false, 12, 20)]
    [InlineData("Tap a screw to take it out of its piece", true, 36, 50)]
    [InlineData("a\nb\nc\nd\ne", false, 24, 25)]
    public void Text_shrinks_no_more_than_it_must(string value, bool wraps, float smallest, float largest)
    {
        var text = Show(new Text { Value = value, FontSize = 60, Wraps = wraps }, new Vector2(300, 150));
        Assert.InRange(text.FittedFontSize, smallest, largest);
        // Allows the letters to stand out by 3 on each side of the 300 by 150 rectangle.
        var room = Rect.Around(new Vector2(540, 960), new Vector2(306, 156));
        Assert.All(Paint(), quad => Assert.True(
            room.Contains(quad.A.Position.AsVector2()) && room.Contains(quad.C.Position.AsVector2())));
    }

    /// <summary>
    /// A tag with a value that can't be used is painted letter by letter: 3 + 12 + 8 = 23. A
    /// closing tag with nothing open is still hidden, which leaves "a" and "&lt;".
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><size=150%>b</size><color=#FF0000>c</color>", true, 3)]
    [InlineData("a<b<color=nope><size=0>", true, 23)]
    [InlineData("</color>a<", true, 2)]
    [InlineData("<b>a</b>", false, 8)]
    public void Only_sound_tags_are_hidden(string value, bool isRich, int letters)
    {
        Show(new Text { Value = value, IsRich = isRich }, new Vector2(900, 150));
        Assert.Equal(letters, Paint().Length);
    }

    [Fact]
    public void Faces_are_painted_last_and_alone_take_the_colour_of_a_tag()
    {
        var (ink, cyan) = (Color.Hex(0x23305E), Color.Hex(0x00FFFF));
        Show(new Text { Value = "a <color=cyan>b</color>", Style = TextStyle.Outlined(ink) }, new Vector2(900, 150));
        // Each of the two letters has two quads of ink, and all four come before the first face,
        // so no outline covers a neighbour's face. The tag changes the face of the b but not its
        // outline.
        Assert.Equal([ink, ink, ink, ink, Color.White, cyan], Paint().Select(quad => quad.A.Color));
    }

    [Fact]
    public void Changing_and_painting_text_allocates_nothing()
    {
        string[] values = ["Tap a <b>screw</b> to take it out", "Well <color=#00FFFF>done</color>"];
        var text = Show(new Text { Value = values[0], Wraps = true }, new Vector2(200, 100));
        // Shows both values five times first, so that one-time costs are paid before memory is
        // counted.
        Alternate(0, 10);

        // Starts with the value that was not shown last, so each of the ten frames has a real
        // change.
        Assert.Equal(0, Allocations.Of(() => Alternate(10, 20)));

        void Alternate(int from, int to)
        {
            for (var i = from; i < to; i++)
            {
                text.Value = values[i % 2];
                _host.Step();
            }
        }
    }

    [Fact]
    public void A_text_first_shown_long_after_it_was_given_allocates_nothing()
    {
        const string Hint = "Adds one more waiting hole.";

        // The first warms the code, the typeface and the draw list.
        var (shown, later) = (Show(new Text { Value = Hint }, new Vector2(900, 100)), Show(new Text(), new Vector2(900, 100)));
        later.Owner.SetActive(false);
        // Set while hidden and in capitals, so the text has letters the first one did not show,
        // yet the same length.
        later.Value = Hint.ToUpperInvariant();
        // The step comes after the value is set and before memory is counted, so whatever the
        // hidden text needs must be ready by its end.
        _host.Step();

        var bytes = Allocations.Of(() =>
        {
            shown.Owner.SetActive(false);
            later.Owner.SetActive(true);
            _host.Step();
        });

        Assert.Equal(0, bytes);
        Assert.Equal(Hint.Count(static letter => letter != ' '), Paint().Length);
    }

    private static Text Show(Text text, Vector2 size)
    {
        var canvas = SceneObject.Ui("Canvas").Add<Canvas>();
        var label = SceneObject.Ui("Label", canvas.Transform);
        label.RectTransform.Size = size;
        return label.Add(text);
    }

    private Quad[] Paint()
    {
        _host.Step();
        return _host.Host.Rendering.DrawList.Quads.ToArray();
    }
}
