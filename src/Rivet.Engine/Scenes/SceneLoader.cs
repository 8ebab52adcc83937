namespace Rivet.Engine;

/// <summary>The game's scenes, each a recipe, by build index.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<int, Action> _recipes = [];
    private int? _pending;

    /// <summary>The build index of the scene that was loaded last, or -1.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public void Add(int buildIndex, Action recipe) => _recipes[buildIndex] = recipe;

    /// <summary>
    /// Replaces every object that is not kept across scenes, at the start of the next frame. A routine may yield the
    /// result to go on when the scene is there.
    /// </summary>
    public Wait Load(int buildIndex)
    {
        _pending = _recipes.ContainsKey(buildIndex)
            ? buildIndex
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "There is no such scene.");
        return Wait.Until(() => _pending is null);
    }

    internal void LoadPending(SceneGraph graph)
    {
        if (_pending is not { } index)
        {
            return;
        }

        _pending = null;
        ActiveIndex = index;
        graph.DestroyRoots(includingKept: false);
        graph.Build(_recipes[index]);
    }
}
