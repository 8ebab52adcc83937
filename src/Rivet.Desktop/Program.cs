using Rivet.Desktop;
using Rivet.Desktop.Launching;
using Rivet.Desktop.Windowing;
using Rivet.Scenes;
using Rivet.Scenes.Content;

return CommandLine.Run(args, Play, Console.Error);

static int Play(LaunchOptions options)
{
    // From the first line of the log on, a SIGTERM must end the game as a quit does, and making the window takes a while.
    var signals = new QuitSignals();

    // Before anything is written there, as even a log line would be by a copy that is to stop.
    using var hold = FolderHold.Take(options.DataFolder);
    if (hold.IsHeldElsewhere)
    {
        Console.Error.WriteLine($"Rivet is already running with {options.DataFolder}.");
        return 1;
    }

    WarmUp.Start();
    var isWritable = DataFolder.TryPrepare(options.DataFolder);

    // A folder that cannot be written is saved to by no copy, so that its one line says all.
    var unheld = hold.Problem is { } problem && isWritable
        ? $"Rivet cannot lock {options.DataFolder}, so a second copy started on it would not be stopped: {problem}"
            .ReplaceLineEndings(" ")
        : null;
    if (!isWritable)
    {
        Console.Error.WriteLine($"Rivet cannot write to {options.DataFolder}, so progress will not be saved.");
    }
    else if (unheld is not null)
    {
        Console.Error.WriteLine(unheld);
    }

    var log = new PlayerLog(options.DataFolder, TimeProvider.System);
    if (hold.Notice is { } notice)
    {
        log.Write(new LogLine(LogLevel.Error, notice));
    }

    if (unheld is not null)
    {
        log.Write(new LogLine(LogLevel.Error, unheld));
    }

    var settings = new HostSettings
    {
        DataFolder = options.DataFolder,
        Seed = Random.Shared.Next(),
        IsEditor = options.IsEditor,
        Environment = Environment.GetEnvironmentVariable,
        LogSink = log.Write,
    };
    var version = typeof(WindowHost).Assembly.GetName().Version?.ToString(3);
    log.Write(new LogLine(LogLevel.Info, $"Rivet {version}, seed {settings.Seed}"));

    try
    {
        var windowSettings = new WindowSettings { Size = options.WindowSize, Icon = Art.AppIcon };
        var game = new GameOptions { ShowsHand = options.ShowsHand };
        using var window = new WindowHost(settings, windowSettings, host => RivetGame.Install(host, game), signals);
        window.Run();
        return 0;
    }
    catch (Exception failure)
    {
        log.Write(new LogLine(LogLevel.Error, failure.Message, failure));
        Console.Error.WriteLine(failure is WindowException
            ? failure.Message
            : $"Rivet had to stop: {failure.Message.ReplaceLineEndings(" ")} (see {log.FilePath})");
        return 1;
    }
    finally
    {
        // The last lines say how the game ended, and a disk that does not take them would not take the log's word either.
        if (!log.WaitUntilWritten(TimeSpan.FromSeconds(2)))
        {
            Console.Error.WriteLine(
                $"Rivet ended without waiting longer for {options.DataFolder}, whose disk does not answer: the last progress may be lost.");
        }
    }
}
