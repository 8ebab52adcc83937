using Vornex.Core.Runtime.Singletons;

namespace Vornex.Core.Runtime.Services;

/// <summary>The registry of services. It finds them by exact type and passes the engine's notices on in priority order.</summary>
[Singleton("ServiceManager", keepAcrossScenes: true)]
public sealed class ServiceManager : SerializedSingleton<ServiceManager>
{
    /// <summary>The asset services. Scene services append themselves.</summary>
    public List<IService?> services = [];

    private readonly Dictionary<Type, IService> serviceDictionary = new(20);
    private bool isInitialized;

    /// <summary>The service of exactly this class, or null; always null before <see cref="RegisterAllServices"/>.</summary>
    public static T? Get<T>()
        where T : class, IService => Bound?.serviceDictionary.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Like <see cref="Get{T}"/>, for callers that cannot go on without the service.</summary>
    public static T Require<T>()
        where T : class, IService =>
        Get<T>() ?? throw new InvalidOperationException($"The service {typeof(T).FullName} is not registered.");

    /// <summary>Orders the services and indexes them. Of two of one class, only the first can be looked up.</summary>
    public void RegisterAllServices()
    {
        serviceDictionary.Clear();
        services = [.. services.OfType<IService>().OrderBy(service => service.Priority)];
        foreach (var service in services)
        {
            serviceDictionary.TryAdd(service!.GetType(), service);
        }
    }

    /// <summary>Initialises the services that ask for it and starts the forwarding. Earlier notices are dropped.</summary>
    public void Initialize()
    {
        CallEach(static (service, _) => InitializeIfAutomatic(service), 0);
        isInitialized = true;
    }

    public void OnGameReady()
    {
        if (isInitialized)
        {
            Log.Info("ServiceManager OnGameReady");
            CallEach(static (service, _) => service.OnGameReady(), 0);
        }
    }

    /// <summary>Puts a service at the end of the list, whatever its priority.</summary>
    public void Add(IService service)
    {
        services.Add(service);
        if (serviceDictionary.Count == 0)
        {
            return;
        }

        var type = service.GetType();
        if (serviceDictionary.TryAdd(type, service))
        {
            Log.Info($"Service {type.FullName} added");
        }
        else
        {
            Log.Error($"Service {type.FullName} already exist");
        }
    }

    public void Remove(IService service)
    {
        services.Remove(service);
        if (serviceDictionary.Count == 0)
        {
            return;
        }

        var type = service.GetType();
        if (!serviceDictionary.TryGetValue(type, out var indexed))
        {
            Log.Error($"REMOVE SERVICE: Service {type.FullName} not exist");
        }
        else if (indexed != service)
        {
            Log.Error($"REMOVE SERVICE: Service {type.FullName} not match");
        }
        else
        {
            serviceDictionary.Remove(type);
            Log.Info($"REMOVE SERVICE: Service {type.FullName} removed");
        }
    }

    protected override void OnFrame() => Forward(static (service, dt) => service.OnUpdate(dt), Time.Delta);

    protected override void OnFixedStep() => Forward(static (service, dt) => service.OnFixUpdate(dt), Time.FixedStep);

    protected override void OnLateFrame() => Forward(static (service, _) => service.OnLateUpdate(), 0);

    protected override void OnPause(bool isPaused) => Forward(static (service, isPause) => service.OnAppPause(isPause), isPaused);

    protected override void OnQuit() => Forward(static (service, _) => service.OnAppQuit(), 0);

    private static void InitializeIfAutomatic(IService service)
    {
        if (service.IsAutoInit)
        {
            service.Initialize();
        }
    }

    private void Forward<TValue>(Action<IService, TValue> call, TValue value)
    {
        if (isInitialized)
        {
            CallEach(call, value);
        }
    }

    private void CallEach<TValue>(Action<IService, TValue> call, TValue value)
    {
        for (var i = 0; i < services.Count; i++)
        {
            try
            {
                if (services[i] is { } service)
                {
                    call(service, value);
                }
            }
            catch (Exception exception)
            {
                // The services after a failing one still get their turn: one of them saves the player's progress.
                Log.Failure(exception);
            }
        }
    }
}
