using Rivet.Platform.Storage;
using Vornex.Core.Runtime.References;
using Vornex.Core.Runtime.Services;

namespace Vornex.PlayerProfile;

/// <summary>
/// Loads every profile once, hands them out by class, and saves them on pause, on quit, by the clock, and as soon as the
/// player has been paid or has won something.
/// </summary>
public sealed class ProfileService : AssetService
{
    public bool isAutoSave;
    public List<InterfaceReference<IProfile>> profiles = [];

    /// <summary>In seconds of real time.</summary>
    public float autoSaveInterval = 120;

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
        foreach (var profile in LiveProfiles)
        {
            profile.Save();
        }
    }

    /// <summary>
    /// Saves every profile at the end of this frame, before it is shown, however often it is asked in the frame: for what the
    /// player has paid for or won, which a crash must not take back once it is on the screen.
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
            DurableFile.WaitForDisk();
        }
    }

    public override void OnAppQuit()
    {
        if (IsInitialized)
        {
            SaveProfileData();
            DurableFile.WaitForDisk();
        }
    }

    // After the draw list and whatever else the frame does, and before the window shows the frame.
    private IEnumerator<Wait> SaveAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (isSaveDue)
        {
            // The files are replaced before the frame is shown, which is what a kill cannot undo; the wait for the disk, a
            // few milliseconds for each file that changed and more on a slow one, would hold up that frame.
            DurableFile.LeavingTheDiskWait(SaveProfileData);
        }
    }
}
