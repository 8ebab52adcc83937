namespace Rivet.Engine.UI;

/// <summary>A host's enabled layout controllers, applied from the innermost outwards.</summary>
internal sealed class LayoutQueue
{
    // Sizes travel outwards within one pass, but stretching travels inwards by only one level in each.
    private const int MostPasses = 8;

    private readonly List<(int Depth, LayoutController Controller, Canvas? Canvas)> _entries = [];

    public void Add(LayoutController controller)
    {
        var depth = 0;
        for (var above = controller.Transform.Parent; above is not null; above = above.Parent)
        {
            depth++;
        }

        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Depth < depth)
        {
            index--;
        }

        _entries.Insert(index, (depth, controller, controller.Owner.GetInParents<Canvas>()));
    }

    public void Remove(LayoutController controller)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Controller == controller)
            {
                _entries.RemoveAt(i);
                return;
            }
        }
    }

    public void Apply(bool skipsHidden)
    {
        var hasChanged = true;
        for (var pass = 0; hasChanged && pass < MostPasses; pass++)
        {
            hasChanged = false;
            foreach (var (_, controller, canvas) in _entries)
            {
                // The controller may have been moved to another canvas since it was added.
                var isSkipped = skipsHidden && canvas is { Enabled: false } && controller.Transform.IsWithin(canvas.Transform);
                hasChanged |= !isSkipped && controller.Apply();
            }
        }
    }
}
