namespace Rivet.Game.Data;

/// <summary>Names an asset that is made only when it is asked for, and kept until it is released.</summary>
public sealed class AssetReference<T>(string name, Func<T> load)
    where T : Asset
{
    public string Name => name;

    /// <summary>Null until a load has succeeded, and again after a release.</summary>
    public T? Asset { get; private set; }

    /// <summary>Ends in a later frame, on the game's thread. A failure of the load is the task's.</summary>
    public async Task<T> LoadAsync()
    {
        await Delay.NextFrame;
        return Asset ??= load();
    }

    public void Release() => Asset = null;
}
