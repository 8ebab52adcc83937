using System.Reflection;

namespace Vornex.Core.Runtime.Singletons;

/// <summary>
/// A component of which one serves the whole game. The first use finds it in the scene, or builds it from the template
/// that its <see cref="SingletonAttribute"/> names.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly SingletonAttribute? Settings = typeof(T).GetCustomAttribute<SingletonAttribute>();

    /// <summary>The instance, for callers that cannot go on without it.</summary>
    public static T I => Instance ?? Bound ?? throw new InvalidOperationException($"There is no {TypeName} in the scene.");

    /// <summary>The instance, or null when there is none and none can be made. A game that is ending makes none.</summary>
    public static T? Instance
    {
        get
        {
            var binding = Host.Current.Local<Binding>();
            return binding.Instance is { IsDestroyed: false } alive ? alive : LookUp(binding);
        }
    }

    /// <summary>
    /// The instance without a search. While the game ends it is still given after its destruction, so that clean-up code
    /// need not care in which order things go.
    /// </summary>
    protected static T? Bound =>
        Host.Current.Local<Binding>().Instance is { } bound && (!bound.IsDestroyed || Host.Current.HasQuit) ? bound : null;

    private static string TypeName => typeof(T).FullName!;

    /// <summary>The set-up of the one instance, run when its object wakes.</summary>
    protected virtual void Init() { }

    protected override void OnWake()
    {
        if (Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Log.Info($"Singleton {Name} woke");
        Init();
    }

    private static T? LookUp(Binding binding)
    {
        var instance = FindInScene(binding.Found) ?? BuildFromTemplate();
        if (instance is null)
        {
            return null;
        }

        binding.Instance = instance;
        if (Settings is { KeepAcrossScenes: true })
        {
            // Only a root outlives its scene.
            instance.Transform.SetParent(null, keepWorldPose: true);
            instance.Owner.KeepAcrossScenes = true;
        }

        return instance;
    }

    private static T? FindInScene(List<T> found)
    {
        foreach (var root in Host.Current.Scene.Roots)
        {
            root.Owner.Collect(found, includeInactive: false);
        }

        found.RemoveAll(static candidate => candidate.IsDestroyed);
        if (found.Count > 1)
        {
            Log.Warning(
                $"There is more than one instance of Singleton of type \"{TypeName}\". "
                + "Keeping the first. Destroying the others.");
            found[1..].ForEach(static extra => extra.Owner.Destroy());
        }

        var first = found.FirstOrDefault();
        found.Clear();
        return first;
    }

    private static T? BuildFromTemplate()
    {
        if (Settings is null || Host.Current.HasQuit)
        {
            return null;
        }

        if (string.IsNullOrEmpty(Settings.Name))
        {
            Log.Warning($"The template name of the singleton {TypeName} is empty");
            return null;
        }

        if (Host.Current.Resources.Load<Template>(Settings.Name) is { } template)
        {
            return template.Build(prepare: static root => root.Name = TypeName).Get<T>();
        }

        var level = typeof(T).IsAssignableTo(typeof(ISerializedSingleton)) ? LogLevel.Warning : LogLevel.Error;
        Host.Current.Log.Write(new LogLine(level, $"Put the template of {TypeName} under the resources as \"{Settings.Name}\""));
        return null;
    }

    private sealed class Binding
    {
        public T? Instance { get; set; }

        /// <summary>Reused, so that asking every frame for an absent singleton allocates nothing.</summary>
        public List<T> Found { get; } = [];
    }
}
