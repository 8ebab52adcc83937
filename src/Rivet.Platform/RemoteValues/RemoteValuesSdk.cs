namespace Rivet.Platform.RemoteValues;

/// <summary>Reaches the current host's <see cref="IRemoteValuesSdk"/>.</summary>
public static class RemoteValuesSdk
{
    public static IRemoteValuesSdk Current => OutsideServices.Get<IRemoteValuesSdk, LocalRemoteValues>();
}
