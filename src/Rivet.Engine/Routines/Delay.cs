using System.Runtime.CompilerServices;

namespace Rivet.Engine;

/// <summary>
/// A pause in an asynchronous method, measured on the host's real-time clock. The method resumes inside a later frame,
/// on the game's thread, and never once the game has quit.
/// </summary>
public readonly struct Delay : INotifyCompletion
{
    private readonly double _seconds;

    private Delay(double seconds) => _seconds = seconds;

    public bool IsCompleted => false;

    public static Delay NextFrame => default;

    public static Delay Milliseconds(int milliseconds) => new(milliseconds / 1000.0);

    /// <summary>Runs an action after the pause, for callers that are not asynchronous themselves.</summary>
    public void Then(Action action) => Host.Current.Delays.Add(Time.Real + _seconds, action);

    public Delay GetAwaiter() => this;

    public void GetResult() { }

    void INotifyCompletion.OnCompleted(Action continuation) => Then(continuation);
}
