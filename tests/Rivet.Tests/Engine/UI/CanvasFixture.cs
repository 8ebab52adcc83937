using Rivet.Engine.Input;
using Rivet.Engine.UI;

namespace Rivet.Tests.Engine.UI;

/// <summary>A headless host with one overlay canvas, on which tests place squares and press them.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(540, 960);
    protected static readonly Vector2 Corner = new(20, 20);

    protected CanvasFixture() => Root = AddCanvas(new Canvas());

    protected HeadlessHost Game { get; } = new();
    protected SceneObject Root { get; }
    protected InputQueue Input => Game.Host.Input;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject AddCanvas(Canvas canvas, SceneObject? parent = null)
    {
        var node = SceneObject.Ui("Canvas", parent?.Transform);
        node.Add(canvas);
        node.Add<Raycaster>();
        return node;
    }

    /// <summary>An image that catches pointers, in the middle of its parent.</summary>
    protected SceneObject Square(SceneObject? parent = null, float size = 200)
    {
        var node = SceneObject.Ui("Square", (parent ?? Root).Transform);
        node.RectTransform.Size = new Vector2(size);
        node.Add(new Image { CatchesPointer = true });
        return node;
    }

    protected void Click(Vector2 position)
    {
        Input.Click(position);
        Game.Step();
    }

    /// <summary>Presses at the first point and moves through the others, a frame each, without letting go.</summary>
    protected void Hold(params Vector2[] path)
    {
        Input.Press(path[0]);
        foreach (var point in path)
        {
            Input.Move(point);
            Game.Step();
        }
    }

    protected void Release()
    {
        Input.Release(Input.PointerPosition);
        Game.Step();
    }
}
