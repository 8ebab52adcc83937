namespace Rivet.Engine;

/// <summary>
/// Runs a game without a window, as fast as the processor allows and repeatably from its seed. A failing callback or
/// an error line that was not announced with <see cref="ExpectError"/> fails the run.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    private const int KeptLogLines = 2000;

    private readonly List<string> _expectedErrors = [];
    private readonly Queue<LogLine> _unexpectedErrors = [];
    private readonly Queue<LogLine> _lines = [];
    private readonly string? _temporaryFolder;

    /// <param name="settings">Without any, the game gets a data folder that lasts as long as this host.</param>
    public HeadlessHost(HostSettings? settings = null)
    {
        settings ??= new HostSettings { DataFolder = _temporaryFolder = Directory.CreateTempSubdirectory("rivet-").FullName };
        Calendar = settings.Calendar as ManualCalendar ?? new ManualCalendar();
        Host = new Host(settings with { Calendar = Calendar, LogSink = settings.LogSink + Record });
    }

    public Host Host { get; }

    /// <summary>Moves with the frames. Pass it on in the next host's settings to keep time across a restart.</summary>
    public ManualCalendar Calendar { get; }

    /// <summary>The most recent lines of the log.</summary>
    public IReadOnlyCollection<LogLine> LogLines => _lines;

    /// <summary>Lets error lines that contain <paramref name="text"/> pass from now on.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Step(double elapsed = FrameTime)
    {
        Calendar.Elapse(TimeSpan.FromSeconds(elapsed));
        Host.Tick(elapsed);
        FailOnUnexpectedError();
    }

    public void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Step();
        }
    }

    public void Run(double seconds) => RunFrames((int)Math.Round(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds, and fails when it does not within the time limit.</summary>
    public void RunUntil(Func<bool> condition, double limitSeconds = 30)
    {
        Host.MakeCurrent();
        var deadline = Host.Clock.RealTime + limitSeconds;
        while (!condition())
        {
            if (Host.Clock.RealTime > deadline)
            {
                throw new TimeoutException($"The condition did not hold within {limitSeconds} s of play.");
            }

            Step();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_temporaryFolder))
        {
            Directory.Delete(_temporaryFolder, recursive: true);
        }

        FailOnUnexpectedError();
    }

    private void Record(LogLine line)
    {
        if (_lines.Count == KeptLogLines)
        {
            _lines.Dequeue();
        }

        _lines.Enqueue(line);
        if (line.Level == LogLevel.Error && !_expectedErrors.Exists(line.Message.Contains))
        {
            _unexpectedErrors.Enqueue(line);
        }
    }

    private void FailOnUnexpectedError()
    {
        if (_unexpectedErrors.TryDequeue(out var first))
        {
            _unexpectedErrors.Clear();
            throw new InvalidOperationException(
                $"Unexpected error in frame {Host.Clock.Frame}: {first.Message}", first.Exception);
        }
    }
}
