using Rivet.Engine.UI;

namespace Rivet.Engine.Rendering;

/// <summary>Turns the scene into a draw list: each camera in order, then the overlay canvases.</summary>
public sealed class RenderSystem
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _watched = [];
    private readonly List<Item> _items = [];
    private readonly Queue<Sprite> _upcoming = [];

    /// <summary>What the last frame looks like.</summary>
    public DrawList DrawList { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Announces a sprite ahead of its first use, so that the window can prepare it without a stall.</summary>
    public void Preload(Sprite sprite) => _upcoming.Enqueue(sprite);

    /// <summary>The next announced sprite that the window has not been told of yet.</summary>
    public Sprite? TakeUpcoming() => _upcoming.TryDequeue(out var sprite) ? sprite : null;

    internal void Add(Camera camera) => Cameras.Insert(Cameras.Count(other => other.Order <= camera.Order), camera);

    internal void Add(Renderer renderer)
    {
        renderer.ListIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        last.ListIndex = renderer.ListIndex;
        _renderers[last.ListIndex] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    internal void UpdateVisibility()
    {
        // Listeners may switch renderers off, so they are called from a list of their own.
        foreach (var renderer in _renderers)
        {
            if (renderer.IsVisibilityWatched)
            {
                _watched.Add(renderer);
            }
        }

        foreach (var renderer in _watched)
        {
            renderer.SetVisible(IsSeen(renderer));
        }

        _watched.Clear();
    }

    internal void BuildDrawList(UiSystem ui)
    {
        DrawList.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.IsRunning)
            {
                Draw(camera);
            }
        }

        var screen = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -10000, 10000);
        DrawList.BeginPass(new DrawPass(Matrix4x4.Identity, screen, IsOverlay: true));
        ui.DrawOverlays(DrawList);
    }

    private bool IsSeen(Renderer renderer)
    {
        var (center, radius) = renderer.Bounds;
        foreach (var camera in Cameras)
        {
            if (camera.IsRunning && camera.Layers.Contains(renderer.Owner.Layer) && camera.Sees(center, radius))
            {
                return true;
            }
        }

        return false;
    }

    private void Draw(Camera camera)
    {
        var forward = camera.Transform.Forward;
        foreach (var renderer in _renderers)
        {
            if (camera.Layers.Contains(renderer.Owner.Layer)
                && renderer.Bounds is var (center, radius) && camera.Sees(center, radius))
            {
                for (var part = 0; part < renderer.PartCount; part++)
                {
                    // Solid things go nearest first, so that what they hide is never shaded.
                    var queue = renderer.QueueOf(part);
                    var depth = Vector3.Dot(center, forward);
                    _items.Add(new Item(renderer, part, queue, queue >= RenderQueue.SeeThrough ? -depth : depth));
                }
            }
        }

        _items.Sort();
        DrawList.BeginPass(new DrawPass(camera.View, camera.Projection, camera.ClearColor));
        foreach (var item in _items)
        {
            item.Renderer.Draw(DrawList, item.Part);
        }

        _items.Clear();
    }

    private readonly record struct Item(Renderer Renderer, int Part, int Queue, float Rank) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            (Queue, Rank, Renderer.Id, Part).CompareTo((other.Queue, other.Rank, other.Renderer.Id, other.Part));
    }
}
