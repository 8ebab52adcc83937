namespace Vornex.Core.Runtime.Services;

/// <summary>A service that belongs to no scene and is listed in the container's template.</summary>
public abstract class AssetService : Asset, IService
{
    private Action? _onInitialized;

    public virtual bool IsAutoInit { get; set; }
    public virtual int Priority { get; set; }
    public virtual bool IsInitialized { get; set; }

    /// <summary>An override calls this first, and <see cref="CompleteInitialization"/> when its set-up is done.</summary>
    public virtual void Initialize(Action? onInitialized = null) => _onInitialized = onInitialized;

    public virtual void OnGameReady() { }

    public virtual void OnUpdate(float dt) { }

    public virtual void OnFixUpdate(float dt) { }

    public virtual void OnLateUpdate() { }

    public virtual void OnAppPause(bool isPause) { }

    public virtual void OnAppQuit() { }

    /// <summary>Tells whoever initialised the service, and then marks it ready.</summary>
    protected void CompleteInitialization()
    {
        _onInitialized?.Invoke();
        IsInitialized = true;
    }
}
