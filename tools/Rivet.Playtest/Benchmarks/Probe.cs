using System.Diagnostics;
using System.Text.Json;
using Rivet.Desktop;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Benchmarks;

/// <summary>
/// One measurement, made in a process of its own: only there is no code compiled yet, and no memory used but its own.
/// </summary>
/// <param name="Level">The level to play, which a returning player has reached.</param>
internal sealed record Probe(ProbeKind Kind, int Level, int Seed)
{
    public const string CommandName = "probe";

    private const double Megabyte = 1 << 20;

    // The measurement's answer when this computer cannot show the game: its one line, for the player, on standard output.
    private const int CannotShowWindow = 3;

    public static PixelSize WindowSize => new(540, 960);
    public static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    public static double SecondsSinceLaunch()
    {
        var now = DateTime.UtcNow;
        using var process = Process.GetCurrentProcess();
        return (now - process.StartTime.ToUniversalTime()).TotalSeconds;
    }

    /// <summary>Starts this tool again, with the game's own runtime settings, and waits for its readings.</summary>
    public Readings Launch()
    {
        using var saved = new GameDriver(new GameStart { SavedLevel = Level, Seed = Seed });
        var settings = Path.ChangeExtension(typeof(WindowHost).Assembly.Location, "runtimeconfig.json");
        string[] arguments =
        [
            "exec", "--runtimeconfig", settings, typeof(Probe).Assembly.Location,
            CommandName, $"{Kind}", $"{Level}", $"{Seed}", saved.DataFolder,
        ];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var child = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
        var answer = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode switch
        {
            0 => JsonSerializer.Deserialize<Readings>(answer)!,
            CannotShowWindow => throw new WindowException(answer.Trim()),
            var code => throw new InvalidOperationException($"The {Kind} measurement ended with code {code}."),
        };
    }

    /// <summary>The other end of <see cref="Launch"/>.</summary>
    public static int Answer(string[] arguments)
    {
        var probe = new Probe(Enum.Parse<ProbeKind>(arguments[0]), int.Parse(arguments[1]), int.Parse(arguments[2]));
        Readings readings;
        try
        {
            readings = probe.Measure(new HostSettings { DataFolder = arguments[3], Seed = probe.Seed });
        }
        catch (WindowException failure)
        {
            Console.WriteLine(failure.Message);
            return CannotShowWindow;
        }

        using var process = Process.GetCurrentProcess();
        readings.PeakMegabytes = process.PeakWorkingSet64 / Megabyte;
        Console.WriteLine(JsonSerializer.Serialize(readings));
        return 0;
    }

    private Readings Measure(HostSettings settings) => Kind switch
    {
        ProbeKind.Bare => BareWindow.Measure(settings),
        ProbeKind.Start => ColdStart.Measure(settings),
        ProbeKind.Logic => Session.MeasureLogic(settings),
        _ => Session.Measure(settings, isWhole: Kind == ProbeKind.Session),
    };
}
