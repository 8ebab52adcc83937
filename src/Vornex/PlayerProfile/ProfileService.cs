using Vornex.Core.Runtime.References;
using Vornex.Core.Runtime.Services;

namespace Vornex.PlayerProfile;

/// <summary>Loads every profile once, hands them out by class, and saves them on pause, on quit and by the clock.</summary>
public sealed class ProfileService : AssetService
{
    public bool isAutoSave;
    public List<InterfaceReference<IProfile>> profiles = [];

    /// <summary>In seconds of real time.</summary>
    public float autoSaveInterval = 120;

    private Dictionary<Type, IProfile>? profileDictionary;
    private double lastSaveTime;
    private ISaveLoadMethod? saveLoadMethod;

    private IEnumerable<IProfile> LiveProfiles => profiles.Select(reference => reference.Value).OfType<IProfile>();

    public ProfileService SetSaveLoadMethod(ISaveLoadMethod method)
    {
        saveLoadMethod = method;
        return this;
    }

    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        lastSaveTime = Time.Real;
        saveLoadMethod ??= new JsonSerializationFileMethod();
        profileDictionary = new Dictionary<Type, IProfile>(20);
        profiles = [.. profiles.OrderBy(reference => reference.Value)];
        foreach (var profile in LiveProfiles)
        {
            profile.Init(saveLoadMethod);
            profileDictionary.TryAdd(profile.GetType(), profile);
            profile.Load();
        }

        CompleteInitialization();
    }

    /// <summary>The profile of exactly this class; null when there is none, and before <see cref="Initialize"/>.</summary>
    public T? GetProfile<T>()
        where T : class, IProfile => profileDictionary?.GetValueOrDefault(typeof(T)) as T;

    public void SaveProfileData()
    {
        foreach (var profile in LiveProfiles)
        {
            profile.Save();
        }
    }

    public override void OnUpdate(float dt)
    {
        if (isAutoSave && IsInitialized && Time.Real - lastSaveTime > autoSaveInterval)
        {
            lastSaveTime = Time.Real;
            SaveProfileData();
        }
    }

    public override void OnAppPause(bool isPause)
    {
        if (isPause && IsInitialized)
        {
            SaveProfileData();
        }
    }

    public override void OnAppQuit()
    {
        if (IsInitialized)
        {
            SaveProfileData();
        }
    }
}
