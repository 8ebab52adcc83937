using Rivet.Engine.Input;
using Rivet.Engine.UI;
using Vornex.UI;

namespace Rivet.Playtest.Driving;

// The screens and their controls. A control goes by its name or by the end of its path, such as "Footer/Retry";
// levels between the names may be left out.
public partial class GameDriver
{
    private const double ClickPatience = 15;

    /// <summary>The controls that a click on their middle would reach now.</summary>
    public List<Control> Clickables => Host.Scene.FindAll<Control>().FindAll(CanClick);

    /// <summary>The screen of this type, showing or not.</summary>
    public TPanel Panel<TPanel>()
        where TPanel : BaseUI =>
        Host.Scene.Find<TPanel>(includeInactive: true)
        ?? throw new InvalidOperationException($"There is no {typeof(TPanel).Name}.");

    public bool IsShowing<TPanel>()
        where TPanel : BaseUI => Host.Scene.Find<TPanel>()?.IsVisible() == true;

    /// <summary>Runs until the screen has been told to show; it may still be on its way in.</summary>
    public TPanel WaitFor<TPanel>(double limitSeconds = 30)
        where TPanel : BaseUI =>
        TryRunUntil(IsShowing<TPanel>, limitSeconds)
            ? Panel<TPanel>()
            : throw new TimeoutException($"{typeof(TPanel).Name} did not show. {DescribeClickables()}");

    public bool CanClick(Control control) =>
        control.IsInteractable
        && new Rect(Vector2.Zero, Screen.Size).Contains(CentreOf(control))
        && Host.Ui.HitTest(CentreOf(control))?.Owner.GetInParents<Control>() == control;

    public bool CanClick(string name) => Clickables.Exists(control => GoesBy(control, name));

    /// <summary>Waits until the control is the frontmost thing under the pointer, clicks it, and says where.</summary>
    public Vector2 Click(string name) => Click(name, control => GoesBy(control, name));

    /// <inheritdoc cref="Click(string)"/>
    public Vector2 Click<TPanel>(string name)
        where TPanel : BaseUI =>
        Click(
            $"{typeof(TPanel).Name}/{name}",
            control => control.Owner.GetInParents<TPanel>() is not null && GoesBy(control, name));

    /// <inheritdoc cref="Click(string)"/>
    public Vector2 Click(Control wanted) => Click(wanted.Owner.Path(), control => control == wanted);

    /// <summary>Replaces the text of the field that has the keyboard, and presses Enter.</summary>
    public void Enter(string text)
    {
        var length = Host.Scene.FindAll<TextInput>().Single(static input => input.IsFocused).Value.Length;
        foreach (var key in Enumerable.Repeat(Key.Backspace, length).Prepend(Key.End))
        {
            Strike(key);
        }

        Host.Input.Type(text);
        Strike(Key.Enter);
        Step();
    }

    private static Vector2 CentreOf(Control control) => control.RectTransform.ScreenCenter();

    private static bool GoesBy(Control control, string name)
    {
        var names = name.Split('/');
        var left = names.Length;
        for (var node = control.Transform; node is not null && left > 0; node = node.Parent)
        {
            left -= node.Owner.Name == names[left - 1] ? 1 : 0;
        }

        return left == 0 && control.Name == names[^1];
    }

    private Vector2 Click(string description, Func<Control, bool> isWanted)
    {
        Control? Find() => Host.Scene.FindAll<Control>().Find(control => isWanted(control) && CanClick(control));

        if (!TryRunUntil(() => Find() is not null, ClickPatience))
        {
            throw new TimeoutException($"'{description}' never came within reach. {DescribeClickables()}");
        }

        var point = CentreOf(Find()!);
        Tap(point);
        return point;
    }

    private void Strike(Key key)
    {
        Host.Input.SetKey(key, isDown: true);
        Host.Input.SetKey(key, isDown: false);
    }

    public string DescribeClickables() =>
        $"Within reach: [{string.Join(", ", Clickables.Select(static control => control.Owner.Path()))}]";
}
