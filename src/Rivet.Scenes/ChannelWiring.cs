using Rivet.Game.GameEvents;

namespace Rivet.Scenes;

internal static class ChannelWiring
{
    /// <summary>Has an operation hear a channel for as long as the object is enabled.</summary>
    public static void Listen<T>(this SceneObject owner, EventChannel<T> channel, Action<T> response) =>
        owner.Add(new EventChannelListener<T> { channels = [channel], response = [response] });
}
