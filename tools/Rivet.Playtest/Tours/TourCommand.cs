using Rivet.Desktop;

namespace Rivet.Playtest.Tours;

/// <summary>Photographs screens and levels in the real window.</summary>
internal sealed class TourCommand(DirectoryInfo folder, int seed)
{
    /// <summary>Returns the exit code: 1 when a file is refused, the game logs an error or there is no window.</summary>
    /// <remarks><paramref name="screens"/> picks among the stops: all when it is empty, none when it is null.</remarks>
    public int Run(IReadOnlyList<string>? screens, IReadOnlyList<ListedLevel> levels, TextWriter output)
    {
        var playable = LevelList.Playable(levels, output);
        output.WriteLine($"Seed {seed}: touring {(screens is null ? "" : "the screens and ")}{playable.Count} levels");
        var (sheets, errors) = (0, 0);
        try
        {
            folder.Create();
            sheets += screens is null ? 0 : new ScreenTour(folder, seed, ReportError, output).Run(screens);
            sheets += playable.Count == 0 ? 0 : new LevelTour(folder, seed, ReportError, output).Run(playable);
        }
        catch (Exception failure)
            when (failure is WindowException or TimeoutException or OperationCanceledException or IOException)
        {
            ReportError(new LogLine(LogLevel.Error, failure.Message));
        }

        var refused = levels.Count - playable.Count;
        var passed = sheets > 0 && refused + errors == 0;
        output.WriteLine(
            $"{(passed ? "PASSED" : "FAILED")}: {sheets} sheets in {folder.FullName}, "
            + $"{refused} refused, {errors} errors; seed {seed}");
        return passed ? 0 : 1;

        void ReportError(LogLine line)
        {
            if (line.Level == LogLevel.Error)
            {
                errors++;
                output.WriteLine($"  Error: {line.Message}");
            }
        }
    }
}
