namespace Rivet.Platform.Preferences;

/// <summary>Reaches the current host's <see cref="IPreferenceStore"/>.</summary>
public static class PreferenceStore
{
    public static IPreferenceStore Current => OutsideServices.Get<IPreferenceStore, LocalPreferences>();
}
