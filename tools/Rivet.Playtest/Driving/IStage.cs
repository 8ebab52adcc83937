namespace Rivet.Playtest.Driving;

/// <summary>Where a driven game runs: with a window or without. Every frame lasts a sixtieth of a second.</summary>
public interface IStage : IDisposable
{
    Host Host { get; }

    void Step();
}
