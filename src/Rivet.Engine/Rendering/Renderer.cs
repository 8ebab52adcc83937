namespace Rivet.Engine.Rendering;

/// <summary>Something that cameras draw when they show its object's layer.</summary>
public abstract class Renderer : Component
{
    private bool _wasVisible;

    /// <summary>Raised in the frame in which the first camera gains it (true) or the last one loses it (false).</summary>
    public event Action<bool>? VisibilityChanged;

    /// <summary>A ball in the world that holds all that is drawn.</summary>
    public abstract (Vector3 Center, float Radius) Bounds { get; }

    /// <summary>The pieces that are sorted and drawn on their own.</summary>
    protected internal virtual int PartCount => 1;

    internal bool IsVisibilityWatched => VisibilityChanged is not null;

    /// <summary>Its place in the list of running renderers, which makes leaving that list cheap.</summary>
    internal int ListIndex { get; set; }

    protected internal abstract int QueueOf(int part);

    protected internal abstract void Draw(DrawList list, int part);

    protected override void OnEnable() => Owner.Host.Rendering.Add(this);

    protected override void OnDisable() => Owner.Host.Rendering.Remove(this);

    internal void SetVisible(bool isVisible)
    {
        if (isVisible == _wasVisible)
        {
            return;
        }

        _wasVisible = isVisible;
        try
        {
            VisibilityChanged?.Invoke(isVisible);
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }
}
