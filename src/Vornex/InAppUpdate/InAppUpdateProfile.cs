/*
 * Holds the offer state in fields that the update service changes in place, and copies them to and
 * from the preferences. A changed field is not stored until Save runs.
 */
using Rivet.Platform.Preferences;
using Vornex.PlayerProfile;

namespace Vornex.InAppUpdate;

/// <summary>Which version was last offered, how often and how long ago. It is kept in the preferences.</summary>
public sealed class InAppUpdateProfile : BaseProfile
{
    private const string VersionKey = "last_check_version_code";
    private const string AskCountKey = "ask_update_count";
    private const string SessionsKey = "session_from_last_show_update";
    private const string SuccessKey = "last_update_success";
    /// <summary>
    /// Differs from the store's version code on a first run, so that version counts as new.
    /// </summary>
    private const int NoVersion = -1;

    public int lastCheckVersionCode = NoVersion;
    public int askUpdateCount;
    public int sessionFromLastShowUpdate;
    public bool isLastUpdateSuccess;

    private bool isLoaded;

    public override bool IsLoaded() => isLoaded;

    public override void Load()
    {
        var preferences = PreferenceStore.Current;
        lastCheckVersionCode = preferences.GetInt(VersionKey, NoVersion);
        askUpdateCount = preferences.GetInt(AskCountKey);
        sessionFromLastShowUpdate = preferences.GetInt(SessionsKey);
        // Stored as a number; anything but 1 reads as false.
        isLastUpdateSuccess = preferences.GetInt(SuccessKey) == 1;
        // Set last, so a check waiting on IsLoaded goes on only once the stored values are in
        // place.
        isLoaded = true;
    }

    public override void Save()
    {
        var preferences = PreferenceStore.Current;
        preferences.SetInt(VersionKey, lastCheckVersionCode);
        preferences.SetInt(AskCountKey, askUpdateCount);
        preferences.SetInt(SessionsKey, sessionFromLastShowUpdate);
        preferences.SetInt(SuccessKey, isLastUpdateSuccess ? 1 : 0);
        preferences.Save();
    }
}
