/*
 * Holds the root transforms and drives component life: waking, starting, per-frame calls and
 * destruction. Objects made inside Build are held back in _beingBuilt, and when the outermost
 * recipe ends, WakeBuilt passes their components to SyncSnapshot, which activity changes also
 * reach through SyncComponents. Enlist puts a component in the frame lists and, until it has
 * started, in the queue that RunStarts empties before each frame pass. Objects given to
 * DestroyLater wait for RunDestructions, whereas DestroyRoots and a failed Build end theirs at
 * once.
 */
using System.Runtime.InteropServices;

namespace Rivet.Engine;

/// <summary>All objects of a host, and the life cycle of their components.</summary>
public sealed class SceneGraph
{
    private readonly FrameList _fixedSteps = new(FrameHook.FixedStep, Notice.FixedStep);
    private readonly FrameList _frames = new(FrameHook.Frame, Notice.Frame);
    private readonly FrameList _lateFrames = new(FrameHook.LateFrame, Notice.LateFrame);
    private readonly Queue<Component> _unstarted = [];
    private readonly Queue<SceneObject> _doomed = [];
    private readonly List<SceneObject> _beingBuilt = [];

    // Callbacks may change the hierarchy, so passes run over a snapshot. Nested passes stack theirs on top.
    private readonly List<Component> _snapshot = [];
    private int _buildDepth;

    public int ObjectCount { get; private set; }
    public ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(RootList);

    internal List<Transform> RootList { get; } = [];

    /// <summary>Every <typeparamref name="T"/> on an active object, whether or not it has woken yet.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
        {
            root.Owner.Collect(found, includeInactive);
        }

        return found;
    }

    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The object at a path of names from a root, such as <c>Interface/Home/Play</c>.</summary>
    public SceneObject? Find(string path) => SceneSearch.FindAmong(Roots, path);

    /// <summary>
    /// Runs a recipe. The objects it makes sleep until the outermost recipe has ended; then all their components wake,
    /// and then all are enabled. If it fails, its objects are removed again.
    /// </summary>
    public void Build(Action recipe)
    {
        // Marks where this recipe's objects begin: if an outer recipe made 2 and a nested one
        // fails after 3 more, entries 2 to 4 go and the first 2 stay unless the outer one fails
        // too.
        var first = _beingBuilt.Count;
        _buildDepth++;
        try
        {
            recipe();
        }
        catch
        {
            _beingBuilt[first..].ForEach(DestroyNow);
            _beingBuilt.RemoveRange(first, _beingBuilt.Count - first);
            throw;
        }
        finally
        {
            _buildDepth--;
        }

        if (_buildDepth == 0)
        {
            WakeBuilt();
        }
    }

    internal void Register(SceneObject made)
    {
        ObjectCount++;
        // An object starts as a root, because SetParent takes it out of its present sibling list
        // and returns early when the parent is null.
        RootList.Add(made.Transform);
        if (_buildDepth > 0)
        {
            made.IsBeingBuilt = true;
            _beingBuilt.Add(made);
        }
    }

    internal void Enlist(Component component)
    {
        var hooks = FrameList.HooksOf(component);
        _fixedSteps.Add(component, hooks);
        _frames.Add(component, hooks);
        _lateFrames.Add(component, hooks);
        if (!component.HasStarted)
        {
            _unstarted.Enqueue(component);
        }
    }

    internal void SyncComponents(SceneObject root)
    {
        var first = _snapshot.Count;
        root.Collect(_snapshot);
        SyncSnapshot(first);
    }

    internal void RunStarts()
    {
        // Runs until the queue is empty, so a component enlisted during another's Start begins in
        // the same pass. One that is not running is dropped here, and Enlist can queue it again.
        while (_unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.Start();
            }
        }
    }

    internal void RunFixedSteps() => Run(_fixedSteps);

    internal void RunFrames() => Run(_frames);

    internal void RunLateFrames() => Run(_lateFrames);

    internal void NotifyPause(bool isPaused) => NotifyRunning(isPaused ? Notice.Pause : Notice.Resume);

    internal void NotifyQuit() => NotifyRunning(Notice.Quit);

    internal void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);

    internal void RunDestructions()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            DestroyNow(doomed);
        }
    }

    // Last made, first destroyed: what the others were built on is still there while they end.
    internal void DestroyRoots(bool includingKept)
    {
        var doomed = RootList.FindAll(root => includingKept || !root.Owner.KeepAcrossScenes);
        // Kept roots go last: with ids 3, 7 and 9, of which 7 is kept, the order is 9, 3, 7.
        foreach (var root in doomed.OrderBy(root => root.Owner.KeepAcrossScenes).ThenByDescending(root => root.Owner.Id))
        {
            DestroyNow(root.Owner);
        }
    }

    private void Run(FrameList list)
    {
        RunStarts();
        list.Run();
    }

    private void NotifyRunning(Notice notice)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsRunning))
        {
            component.Notify(notice);
        }
    }

    private void WakeBuilt()
    {
        var first = _snapshot.Count;
        // Only the tops of the built trees are collected from, since Collect descends and would
        // otherwise add lower components twice.
        foreach (var built in _beingBuilt.Where(built => built.Transform.Parent?.Owner.IsBeingBuilt != true))
        {
            built.Collect(_snapshot);
        }

        // Flags and list are cleared before the callbacks run, so a wake may switch these objects
        // or build more.
        _beingBuilt.ForEach(built => built.IsBeingBuilt = false);
        _beingBuilt.Clear();
        SyncSnapshot(first);
    }

    private void SyncSnapshot(int first)
    {
        // Nested passes add entries beyond this end and remove them before returning, so the
        // indices stay valid.
        var end = _snapshot.Count;
        for (var i = first; i < end; i++)
        {
            _snapshot[i].Wake();
        }

        for (var i = first; i < end; i++)
        {
            if (!_snapshot[i].Owner.IsActiveInHierarchy)
            {
                _snapshot[i].StopAllRoutines();
            }

            _snapshot[i].SyncRunning();
        }

        _snapshot.RemoveRange(first, end - first);
    }

    private void DestroyNow(SceneObject doomed)
    {
        if (doomed.IsDestroyed)
        {
            return;
        }

        // Marking first makes a second call for the same object return at once, as when it was
        // queued twice or fell with its parent.
        doomed.MarkDestroyed();
        for (var i = 0; i < doomed.Components.Length; i++)
        {
            doomed.Components[i].End();
        }

        // Each call unlinks the child it ends, so the next child moves to the front until none is
        // left.
        while (doomed.Transform.Children is [var child, ..])
        {
            DestroyNow(child.Owner);
        }

        doomed.Transform.Unlink();
        ObjectCount--;
    }
}
