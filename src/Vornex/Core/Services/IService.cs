namespace Vornex.Core.Runtime.Services;

/// <summary>A long-lived part of the game, kept and driven by the <see cref="ServiceManager"/>.</summary>
public interface IService : IUpdate
{
    /// <summary>Whether the container initialises the service by itself.</summary>
    bool IsAutoInit { get; set; }

    /// <summary>The place in the container's list, lower first.</summary>
    int Priority { get; set; }

    /// <summary>Set by the service when it is ready.</summary>
    bool IsInitialized { get; set; }

    void Initialize(Action? onInitialized = null);

    /// <summary>The splash has handed over to the gameplay scene.</summary>
    void OnGameReady();

    /// <summary>The game went to the background (true) or came back (false).</summary>
    void OnAppPause(bool isPause);

    void OnAppQuit();
}
