using Newtonsoft.Json;
using Rivet.Engine.Physics;
using Rivet.Game.Gameplay;
using Rivet.Scenes.Sound;
using Vornex.PlayerProfile;
using Vornex.UI;

namespace Rivet.Scenes;

/// <summary>Slow work that needs no host, done on other cores while the window opens and the splash shows.</summary>
public static class WarmUp
{
    /// <summary>
    /// Call once, as early as possible. Nothing depends on it: the game does by itself whatever is not done in time, and
    /// so also meets and reports any fault.
    /// </summary>
    public static void Start()
    {
        InBackground(GameAssets.WarmUp, RehearseSaving, ReadSounds, static () => PhysicsWorld.WarmUp());
        InBackground(CompileAssemblyOf<GameOptions>, CompileAssemblyOf<BaseUI>);
        InBackground(CompileAssemblyOf<Host>, CompileAssemblyOf<Level>);
    }

    private static void InBackground(params Action[] jobs) =>
        Task.Factory.StartNew(() => Array.ForEach(jobs, static job => job()), TaskCreationOptions.LongRunning);

    private static void CompileAssemblyOf<T>() => Precompiler.Compile(typeof(T).Assembly);

    // The serialiser makes its code for each member when it first meets it, which would be in the first autosave.
    private static void RehearseSaving()
    {
        var records =
            from type in typeof(Level).Assembly.GetTypes()
            where type.BaseType is { IsGenericType: true } kind && kind.GetGenericTypeDefinition() == typeof(RecordProfile<>)
            select Activator.CreateInstance(type.BaseType!.GenericTypeArguments[0]);
        JsonConvert.SerializeObject(records);
    }

    private static void ReadSounds()
    {
        foreach (var name in Sounds.Effects.Concat(Sounds.Music))
        {
            Recipes.Get(name);
        }
    }
}
