using Newtonsoft.Json;
using Rivet.Engine.Physics;
using Rivet.Game.Gameplay;
using Rivet.Platform.Preferences;
using Rivet.Scenes.Sound;
using Vornex.CustomJsonConverters;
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
        InBackground(CompileAssemblyOf<Host>, CompileAssemblyOf<Level>, CompileAssemblyOf<LocalPreferences>);
    }

    private static void InBackground(params Action[] jobs) =>
        Task.Factory.StartNew(() => Array.ForEach(jobs, static job => job()), TaskCreationOptions.LongRunning);

    private static void CompileAssemblyOf<T>() => Precompiler.Compile(typeof(T).Assembly);

    // The serialisers make their code for each member when they first meet it, which would be in the first save: the one
    // that follows the first grant, in the middle of play. The preferences are written by the other serialiser.
    private static void RehearseSaving()
    {
        var records =
            from type in typeof(Level).Assembly.GetTypes()
            where type.BaseType is { IsGenericType: true } kind && kind.GetGenericTypeDefinition() == typeof(RecordProfile<>)
            select Activator.CreateInstance(type.BaseType!.GenericTypeArguments[0]);
        JsonConvert.SerializeObject(records, [.. ValueConverters.CreateAll()]);
        System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(
            new Dictionary<string, int> { [""] = 0 }, new System.Text.Json.JsonSerializerOptions { WriteIndented = true });
    }

    private static void ReadSounds()
    {
        foreach (var name in Sounds.Effects.Concat(Sounds.Music))
        {
            Recipes.Get(name);
        }
    }
}
