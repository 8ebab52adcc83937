using Rivet.Engine.Physics;
using Rivet.Game.Gameplay;
using Rivet.Scenes.Sound;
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
        InBackground(GameAssets.WarmUp, ReadSounds, static () => PhysicsWorld.WarmUp());
        InBackground(CompileAssemblyOf<GameOptions>, CompileAssemblyOf<BaseUI>);
        InBackground(CompileAssemblyOf<Host>, CompileAssemblyOf<Level>);
    }

    private static void InBackground(params Action[] jobs) =>
        Task.Factory.StartNew(() => Array.ForEach(jobs, static job => job()), TaskCreationOptions.LongRunning);

    private static void CompileAssemblyOf<T>() => Precompiler.Compile(typeof(T).Assembly);

    private static void ReadSounds()
    {
        foreach (var name in Sounds.Effects.Concat(Sounds.Music))
        {
            Recipes.Get(name);
        }
    }
}
