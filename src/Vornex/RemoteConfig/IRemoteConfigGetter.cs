namespace Vornex.RemoteConfig;

/// <summary>A reader: an asset that copies remote values into its own fields.</summary>
public interface IRemoteConfigGetter
{
    void GetRemoteConfig();
}
