using Rivet.Engine.Input;

namespace Rivet.Engine.UI;

/// <summary>A field for one line of typed text. A click on a graphic on or below its object gives it the keyboard.</summary>
public sealed class TextInput : Control
{
    private const char Mask = '•';
    private const char ReplacementCharacter = '\uFFFD';

    private string _value = "";
    private Caret? _caret;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter, which also ends the focus.</summary>
    public event Action<string>? Submitted;

    /// <summary>The focus ended, in whatever way. Raised before <see cref="Submitted"/>.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text, which shrinks when it outgrows the field.</summary>
    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>Whether dots are shown in place of the characters.</summary>
    public bool IsMasked { get; init; }

    public int CharacterLimit { get; init; } = 256;

    /// <summary>Setting it raises no event.</summary>
    public string Value
    {
        get => _value;
        set
        {
            _value = Admit(value, CharacterLimit);
            HasRefused = _value.Length != value.Length;
            Show(_value.Length);
        }
    }

    /// <summary>
    /// Whether the field has dropped a character that it cannot hold, or cut text at its limit, since its text was last
    /// emptied. Its text is then not what was typed, and must not be taken for it.
    /// </summary>
    public bool HasRefused { get; private set; }

    public bool IsFocused => _caret is not null;

    private static Keyboard Keys => Host.Current.Local<Keyboard>();

    /// <summary>Whether this text could be typed into the field whole.</summary>
    public bool CanHold(string text) => Admit(text, CharacterLimit).Length == text.Length;

    public void Focus()
    {
        if (IsFocused || !IsInteractable)
        {
            return;
        }

        Keys.Holder?.Unfocus();
        HoldKeyboard(this);
        Owner.Host.Ui.Pointers.PressBegan += OnPressBegan;
        _caret = Label.Owner.GetOrAdd<Caret>();
        _caret.Enabled = true;
        _caret.Index = _value.Length;
    }

    public void Unfocus()
    {
        if (_caret is null)
        {
            return;
        }

        _caret.Enabled = false;
        _caret = null;
        HoldKeyboard(null);
        Owner.Host.Ui.Pointers.PressBegan -= OnPressBegan;
        EditEnded?.Invoke(_value);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        Focus();
        if (_caret is not null && Label.RectTransform.ScreenToLocal(pointer.Position) is { } point)
        {
            _caret.Index = Enumerable.Range(0, _value.Length + 1).MinBy(i => MathF.Abs(Label.Gap(i).Min.X - point.X));
        }
    }

    protected override void OnWake()
    {
        Label.IsRich = false;
        Show(0);
    }

    protected override void OnDisable() => Unfocus();

    protected override void OnFrame()
    {
        if (IsFocused && !IsInteractable)
        {
            Unfocus();
        }

        foreach (var input in Owner.Host.Input.Events)
        {
            if (_caret is not null && input.Kind == InputKind.Text)
            {
                var admitted = Admit(input.Text, CharacterLimit - _value.Length);
                HasRefused |= admitted.Length != input.Text.Length;
                Replace(_caret.Index, 0, admitted);
            }
            else if (_caret is not null && input.Kind == InputKind.KeyDown)
            {
                OnKey(input.Key, _caret.Index);
            }
        }
    }

    // The typeface has nothing beyond the basic plane, and without surrogates no edit can split a character. The
    // replacement character is what bytes that were not text were read as, whatever they were, so it means nothing.
    private static string Admit(string text, int room) =>
        string.Concat(text.Where(static character =>
            !char.IsControl(character) && !char.IsSurrogate(character) && character != ReplacementCharacter).Take(room));

    private void OnKey(Key key, int at)
    {
        switch (key)
        {
            case Key.Left: Show(at - 1); break;
            case Key.Right: Show(at + 1); break;
            case Key.Home: Show(0); break;
            case Key.End: Show(_value.Length); break;
            case Key.Backspace when at > 0: Replace(at - 1, 1, ""); break;
            case Key.Delete when at < _value.Length: Replace(at, 1, ""); break;
            case Key.Escape: Unfocus(); break;
            case Key.Enter:
                Unfocus();
                Submitted?.Invoke(_value);
                break;
        }
    }

    private void Replace(int start, int count, string text)
    {
        if (count > 0 || text.Length > 0)
        {
            _value = _value.Remove(start, count).Insert(start, text);
            HasRefused &= _value.Length > 0;
            Show(start + text.Length);
            Changed?.Invoke(_value);
        }
    }

    private void Show(int caretIndex)
    {
        Label.Value = IsMasked ? new string(Mask, _value.Length) : _value;
        Placeholder?.Enabled = _value.Length == 0;
        _caret?.Index = Math.Clamp(caretIndex, 0, _value.Length);
    }

    private void OnPressBegan(Graphic? pressed)
    {
        if (pressed is null || PointerPress.PressHandlerOf(pressed) != this)
        {
            Unfocus();
        }
    }

    private void HoldKeyboard(TextInput? holder)
    {
        Keys.Holder = holder;
        Owner.Host.Input.WantsText = holder is not null;
    }

    private sealed class Keyboard
    {
        public TextInput? Holder { get; set; }
    }
}
