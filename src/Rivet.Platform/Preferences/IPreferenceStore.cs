namespace Rivet.Platform.Preferences;

/// <summary>Whole numbers by key, kept between launches.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    /// <summary>Makes the values set so far last.</summary>
    void Save();
}
