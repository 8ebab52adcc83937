namespace Vornex.Core.Runtime.Pooling;

/// <summary>How a pool tells an object that it was taken out or given back.</summary>
public enum PoolItemNotificationType
{
    None,

    /// <summary>Through <see cref="IObjectPoolItem"/>, on the object's own components.</summary>
    Interface,

    /// <summary>By a named message to the object's own components.</summary>
    SendMessage,

    /// <summary>By a named message to the object and all below it.</summary>
    BroadcastMessage,
}
