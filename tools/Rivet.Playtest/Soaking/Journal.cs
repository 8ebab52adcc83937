namespace Rivet.Playtest.Soaking;

/// <summary>The clock of a soak, which counts only frames that were played, and the last things done in it.</summary>
internal sealed class Journal
{
    private const int Kept = 16;

    private readonly Queue<string> _entries = [];

    public long Frames { get; set; }
    public TimeSpan Played => TimeSpan.FromSeconds(Frames * HeadlessHost.FrameTime);
    public IEnumerable<string> Recent => _entries;

    public void Note(string action)
    {
        _entries.Enqueue($@"{Played:hh\:mm\:ss\.ff} {action}");
        if (_entries.Count > Kept)
        {
            _entries.Dequeue();
        }
    }
}
