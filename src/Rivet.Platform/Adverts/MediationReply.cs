namespace Rivet.Platform.Adverts;

/// <summary>How <see cref="LocalMediation"/> answers a kind of request, so that a bad network can be played.</summary>
public sealed record MediationReply
{
    public static MediationReply Prompt => new();
    public static MediationReply Failure => new() { Fails = true };
    public static MediationReply Never => new() { Hangs = true };

    public int Milliseconds { get; init; }
    public bool Fails { get; init; }
    public bool Hangs { get; init; }

    public static MediationReply After(int milliseconds) => new() { Milliseconds = milliseconds };

    internal void Deliver(Action answer)
    {
        if (!Hangs)
        {
            (Milliseconds > 0 ? Delay.Milliseconds(Milliseconds) : Delay.NextFrame).Then(answer);
        }
    }
}
