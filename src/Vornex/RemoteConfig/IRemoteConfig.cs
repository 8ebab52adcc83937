namespace Vornex.RemoteConfig;

/// <summary>The adapter of a back-end that serves remote values.</summary>
public interface IRemoteConfig
{
    /// <summary>Starts the fetch.</summary>
    void Init();

    int GetIntValue(string key);

    string GetStringValue(string key);

    double GetDoubleValue(string key);

    bool GetBoolValue(string key);
}
