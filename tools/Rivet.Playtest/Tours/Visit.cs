using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Tours;

/// <summary>The game at one stop of the tour. It draws only the frames that are photographed.</summary>
internal sealed class Visit(GameStart start, Action<string, byte[]> keep) : GameDriver(start)
{
    public bool HasAdverts { get; } = start.HasAdverts;

    /// <summary>Lets the screen settle for some seconds, and takes its picture.</summary>
    public void Shot(string name, double after = 0.8)
    {
        Host.Draws = false;
        Run(after);
        keep(name, this.Photograph());
    }
}
