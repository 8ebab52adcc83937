/*
 * Checks a text field from the keyboard's side: editing, refusing characters, masking and giving
 * up the focus. FocusedField builds a field that holds six characters and clicks it, so every test
 * starts with the keyboard in its hands. Typed text and keys wait in the host's input queue until
 * a step handles them, while values set by code count at once. The host is made anew for each test
 * case and disposed after it.
 */
using Rivet.Engine.Input;
using Rivet.Engine.UI;

namespace Rivet.Tests.Engine.UI;

public sealed class TextInputTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private InputQueue Input => _host.Host.Input;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Typing_edits_at_the_caret_up_to_the_limit_and_enter_submits()
    {
        var field = FocusedField();
        List<string> heard = [];
        field.Changed += heard.Add;
        field.Submitted += text => heard.Add($"submitted {text}");
        // The tab and the emoji are dropped and the rest arrives as one change, "abc".
        Input.Type("ab\t😀c");
        // Delete at the end does nothing, Left and Backspace take the b, and Home and Delete take
        // the a. Left and Backspace at the start do nothing and report nothing.
        Press(Key.Delete, Key.Left, Key.Backspace, Key.Home, Key.Left, Key.Backspace, Key.Delete);
        // Five of the six digits fit before the c that is left. The 7 finds the field full and
        // raises no change.
        Input.Type("123456");
        Input.Type("7");
        // Enter ends the editing, so the Backspace after it, in the same frame, no longer reaches
        // the text.
        Press(Key.End, Key.Right, Key.Backspace, Key.Enter, Key.Backspace);
        Assert.Equal(["abc", "ac", "c", "12345c", "12345", "submitted 12345"], heard);
    }

    [Fact]
    public void What_the_field_refuses_marks_it_until_its_text_is_emptied()
    {
        var field = FocusedField();
        List<bool> marks = [];
        Input.Type("ab");
        Look();
        Input.Type("😀");
        Look();
        // One letter is left after this Backspace, so the mark stays; the next one empties the
        // text and clears it.
        Press(Key.Backspace);
        Look();
        Press(Key.Backspace);
        Look();
        Input.Type("\uFFFD");
        Look();
        field.Value = "";
        marks.Add(field.HasRefused);
        Input.Type("1234567");
        Look();
        field.Value = "";
        marks.Add(field.HasRefused);
        // Text set by code is judged by the same rules, so the tab marks the field without a step.
        field.Value = "a\tb";
        marks.Add(field.HasRefused);

        Assert.Equal([false, true, true, false, true, false, true, false, true], marks);
        Assert.Equal((true, false, false, false, false), (field.CanHold("123456"), field.CanHold("1234567"),
            field.CanHold("a\nb"), field.CanHold("😀"), field.CanHold("\uFFFD")));

        void Look()
        {
            _host.Step();
            marks.Add(field.HasRefused);
        }
    }

    [Theory]
    [InlineData(false, "<b>a")]
    [InlineData(true, "••••")]
    public void Typed_text_takes_the_place_of_the_placeholder_and_is_never_markup(bool isMasked, string shown)
    {
        var field = FocusedField(isMasked);
        Assert.True(field.Placeholder!.Enabled);
        Input.Type("<b>a");
        _host.Step();
        Assert.Equal(shown, field.Label.Value);
        // Counts the quads that carry a glyph. Four means that the tag's characters are painted as
        // they were typed and that the placeholder adds none of its own letters.
        Assert.Equal(4, _host.Host.Rendering.DrawList.Quads.ToArray().Count(quad => quad.Glyph.Index != 0));
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("click elsewhere")]
    [InlineData("hide")]
    [InlineData("lock")]
    [InlineData("destroy")]
    public void Leaving_the_field_gives_the_keyboard_back(string way)
    {
        var field = FocusedField();
        Assert.True(Input.WantsText);
        switch (way)
        {
            case "escape": Press(Key.Escape); break;
            case "click elsewhere": Input.Click(new Vector2(10, 10)); break;
            case "hide": field.Owner.SetActive(false); break;
            case "lock": field.Interactable = false; break;
            default: field.Owner.Destroy(); break;
        }

        _host.Step();
        // Typed after the field was left, so none of it may arrive, even where the field has been
        // destroyed.
        Input.Type("late");
        _host.Step();
        Assert.False(Input.WantsText);
        Assert.Equal("", field.Value);
    }

    private TextInput FocusedField(bool isMasked = false)
    {
        var canvas = SceneObject.Ui("Canvas").Add<Canvas>();
        canvas.Owner.GetOrAdd<Raycaster>();
        var box = SceneObject.Ui("Field", canvas.Transform);
        // The label and the placeholder exist before the field is added, since the initializer
        // runs first. The label catches the pointer, which gives the click below something to hit.
        var field = box.Add(new TextInput
        {
            Label = SceneObject.Ui("Label", box.Transform).Add(new Text { CatchesPointer = true }),
            Placeholder = SceneObject.Ui("Placeholder", box.Transform).Add(new Text { Value = "Password" }),
            IsMasked = isMasked,
            CharacterLimit = 6,
        });
        Input.Click(new Vector2(540, 960));
        _host.Step();
        return field;
    }

    /// <summary>
    /// Queues a press and a release for each key and steps once, so the whole sequence is handled
    /// in a single frame, in order.
    /// </summary>
    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Input.SetKey(key, true);
            Input.SetKey(key, false);
        }

        _host.Step();
    }
}
