namespace Vornex.Core.Runtime.Services;

/// <summary>A service on a scene object. It joins the container and initialises on waking, and leaves at its end.</summary>
public abstract class SceneService : Component, IService
{
    private Action? _onInitialized;
    private ServiceManager? _container;

    public virtual bool IsAutoInit { get; set; }
    public virtual int Priority { get; set; }
    public virtual bool IsInitialized { get; set; }

    /// <inheritdoc cref="AssetService.Initialize"/>
    public virtual void Initialize(Action? onInitialized = null) => _onInitialized = onInitialized;

    public virtual void OnGameReady() { }

    public virtual void OnUpdate(float dt) { }

    public virtual void OnFixUpdate(float dt) { }

    public virtual void OnLateUpdate() { }

    public virtual void OnAppPause(bool isPause) { }

    public virtual void OnAppQuit() { }

    protected override void OnWake()
    {
        _container = ServiceManager.I;
        _container.Add(this);
        Initialize();
    }

    protected override void OnDestroy()
    {
        // While the game ends, objects that go after this one may still ask for it.
        if (!Host.Current.HasQuit)
        {
            _container?.Remove(this);
        }
    }

    /// <inheritdoc cref="AssetService.CompleteInitialization"/>
    protected void CompleteInitialization()
    {
        _onInitialized?.Invoke();
        IsInitialized = true;
    }
}
