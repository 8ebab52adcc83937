using Rivet.Engine.Tweens;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Store;

/// <summary>A board that springs in over a backdrop which takes all input. It stands outside the game's panel manager.</summary>
internal sealed class Sheet(RectTransform board) : Component
{
    private const float SpringSeconds = 0.25f;

    public static Sheet Create(string name, EngineObject backdrop, float height, params IEnumerable<EngineObject> content)
    {
        var board = Frame(900, height, content);
        return Group(backdrop, board).Named(name).Hidden().Owner.Add(new Sheet(board.RectTransform));
    }

    public void Show()
    {
        Owner.SetActive(true);
        board.LocalScale = new Vector3(0.7f);
        board.TweenScale(1, SpringSeconds).SetEase(Ease.OutBack).SetUnscaled();
    }
}
