using Rivet.Platform.Storage;
using Vornex.Core.Runtime.References;
using Vornex.Core.Runtime.Services;

namespace Vornex.PlayerProfile;

/// <summary>
/// Loads every profile once, hands them out by class, and saves them on pause, on quit, by the clock, and as soon as the
/// player has been paid or has won something. Each save is every profile as the frame left it, which
/// <see cref="SaveWriter"/> puts down as one moment without holding up the frame.
/// </summary>
public sealed class ProfileService : AssetService
{
    public bool isAutoSave;
    public List<InterfaceReference<IProfile>> profiles = [];

    /// <summary>In seconds of real time.</summary>
    public float autoSaveInterval = 120;

    // As long as the game's end waits: a disk that no longer answers must not keep a minimised game from its events.
    private static readonly TimeSpan DiskWait = TimeSpan.FromSeconds(10);

    private Dictionary<Type, IProfile>? profileDictionary;
    private double lastSaveTime;
    private ISaveLoadMethod? saveLoadMethod;
    private bool isSaveDue;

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

        // A save that a crash cut short is finished, or dropped, before any of its files is read.
        _ = SaveWriter.Current;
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
        isSaveDue = false;
        SaveWriter.Current.Save(() =>
        {
            foreach (var profile in LiveProfiles)
            {
                profile.Save();
            }
        });
    }

    /// <summary>
    /// Saves every profile at the end of this frame, before it is shown, however often it is asked in the frame: for what the
    /// player has paid for or won, which a crash must not take back. The save reaches the disk moments after the frame.
    /// </summary>
    /// <remarks>
    /// On purpose, a grant no longer waits for the next pause, quit or timed save, and so is no longer lost if the process
    /// dies before the next save: whoever has paid must find the purchase at the next start.
    /// </remarks>
    public void SaveSoon()
    {
        if (!IsInitialized)
        {
            return;
        }

        // What the end of the game finishes may be paid in several steps, and the quit that follows saves it whole.
        var host = Host.Current;
        if (host.IsEnding)
        {
            return;
        }

        // Ended or in the background, the game shows no further frame before it could be killed.
        if (host.HasQuit || host.IsPaused)
        {
            SaveProfileData();
        }
        else if (!isSaveDue)
        {
            isSaveDue = true;
            ServiceManager.I.StartRoutine(SaveAtEndOfFrame());
        }
    }

    public override void OnUpdate(float dt)
    {
        if (IsInitialized)
        {
            SaveWriter.Current.TellNews();
        }

        if (isAutoSave && IsInitialized && Time.Real - lastSaveTime > autoSaveInterval)
        {
            lastSaveTime = Time.Real;
            SaveProfileData();
        }
    }

    public override void OnAppPause(bool isPause)
    {
        // In the background the game may be ended without another word, and it draws nothing that could wait.
        if (isPause && IsInitialized)
        {
            SaveProfileData();
            if (SaveWriter.Current.WaitUntilWritten(DiskWait))
            {
                SaveWriter.Current.TellNews();
            }
        }
    }

    public override void OnAppQuit()
    {
        if (IsInitialized)
        {
            // The writer's own end waits for it, once whatever else the end saves has been handed over too.
            SaveProfileData();
        }
    }

    // After the draw list and whatever else the frame does, and before the window shows the frame.
    private IEnumerator<Wait> SaveAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (isSaveDue)
        {
            SaveProfileData();
        }
    }
}
