namespace Rivet.Scenes;

/// <summary>Where the game is put together. Every host, with a window or without, starts it from here.</summary>
public static class RivetGame
{
    private const int FirstScene = 0;

    public static void Install(Host host)
    {
        host.Scenes.Add(FirstScene, TitleScene.Build);
        host.Scenes.Load(FirstScene);
    }
}
