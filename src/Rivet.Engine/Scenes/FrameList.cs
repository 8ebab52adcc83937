/*
 * Keeps the components that take part in one per-frame call and notifies them in turn. SceneGraph
 * adds a component with the hooks that HooksOf found by reflection, and Run first drops whatever
 * has stopped, then walks the rest. A component's ListedIn bits say which lists hold it, so a list
 * sets its bit on adding and clears it on dropping.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rivet.Engine;

/// <summary>The running components that want one per-frame call, in the order in which they were enabled.</summary>
internal sealed class FrameList(FrameHook hook, Notice notice)
{
    private static readonly ConcurrentDictionary<Type, FrameHook> HooksByType = new();

    private readonly List<Component> _components = [];

    public static FrameHook HooksOf(Component component) => HooksByType.GetOrAdd(component.GetType(), static type =>
    {
        return Overrides("OnFixedStep", FrameHook.FixedStep)
            | Overrides("OnFrame", FrameHook.Frame)
            | Overrides("OnLateFrame", FrameHook.LateFrame);

        FrameHook Overrides(string method, FrameHook hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? FrameHook.None
                : hook;
    });

    public void Add(Component component, FrameHook wanted)
    {
        // True only when the component wants this hook and is not listed yet: wanted 3, ListedIn 1
        // and hook 2 give 2, so it is added.
        if ((wanted & ~component.ListedIn & hook) != 0)
        {
            component.ListedIn |= hook;
            _components.Add(component);
        }
    }

    public void Run()
    {
        DropStopped();
        // The count is fixed beforehand, so components added during the pass wait for the next
        // one.
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i] is { IsRunning: true, HasStarted: true } component)
            {
                component.Notify(notice);
            }
        }
    }

    // Dropping them here instead of when they stop lets callbacks switch anything off during a pass.
    private void DropStopped()
    {
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsRunning)
            {
                _components[kept++] = component;
            }
            else
            {
                component.ListedIn &= ~hook;
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }
}
