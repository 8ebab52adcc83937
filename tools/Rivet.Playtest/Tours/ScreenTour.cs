/*
 * For each area, the matching stops are made in new games and their shots gathered in one list.
 * Every shot is written to disk as it is taken, and the list is cut into sheets when the area is
 * finished. A stop that fails is logged and skipped, so the shots it took earlier still reach the
 * sheets.
 */
namespace Rivet.Playtest.Tours;

/// <summary>Makes the stops of every area: a PNG of each shot in <c>screens</c>, and overview sheets of each area.</summary>
internal sealed class ScreenTour(DirectoryInfo folder, int seed, Action<LogLine> log, TextWriter output)
{
    private const double BannerSeconds = 1.5;

    /// <summary>
    /// Areas are found by reflection and need a parameterless constructor. Sorting by type name
    /// keeps the order stable, and SettingsStops becomes "settings".
    /// </summary>
    private static IEnumerable<(string Name, IArea Area)> Areas =>
        typeof(IArea).Assembly.GetTypes()
            .Where(static type => type.IsClass && type.IsAssignableTo(typeof(IArea)))
            .OrderBy(static type => type.Name)
            .Select(static type => (type.Name.Replace("Stops", "").ToLowerInvariant(), (IArea)Activator.CreateInstance(type)!));

    /// <summary>Makes the stops whose <c>area/stop</c> contains one of the filters, and returns the number of sheets.</summary>
    public int Run(IReadOnlyList<string> filters)
    {
        var sheets = 0;
        foreach (var (name, area) in Areas)
        {
            List<(string Label, byte[] Png)> shots = [];
            foreach (var stop in area.Stops.Where(stop => IsAmong(filters, $"{name}/{stop.Name}")))
            {
                // A stop with no advert choice runs twice, without adverts first; one with a
                // choice runs once.
                foreach (var hasAdverts in stop.HasAdverts is { } only ? [only] : new[] { false, true })
                {
                    Make(name, stop, hasAdverts, shots);
                }
            }

            // With 10 cells a sheet, 23 shots make sheets of 10, 10 and 3; an area with no shots
            // makes none.
            foreach (var (index, page) in shots.Chunk(SheetFormat.Screens.Capacity).Index())
            {
                SaveSheet($"screens-{name}-{index + 1}.png", page);
                sheets++;
            }
        }

        return sheets;
    }

    /// <summary>
    /// Case is ignored and any part may match, so "shop" picks every stop of that area and
    /// "shop/tab" one of them.
    /// </summary>
    private static bool IsAmong(IReadOnlyList<string> filters, string stop) =>
        filters.Count == 0 || filters.Any(filter => stop.Contains(filter, StringComparison.OrdinalIgnoreCase));

    private void Make(string area, Stop stop, bool hasAdverts, List<(string, byte[])> shots)
    {
        var pictures = folder.CreateSubdirectory("screens").FullName;
        // The tour's values replace the stop's own, but the stop's Adjust still runs first, with
        // the log sink set on its result.
        var start = stop.Start with
        {
            Seed = seed,
            Window = Photography.WindowSize,
            HasAdverts = hasAdverts,
            Adjust = settings => stop.Start.Adjust(settings) with { LogSink = log },
        };
        try
        {
            using var visit = new Visit(start, Keep);
            visit.Host.Draws = false;
            // Stops from launch skip this wait, as they need the first moments of the game.
            if (!stop.FromLaunch)
            {
                visit.WaitUntilPlayable();
                visit.Run(BannerSeconds);
            }

            stop.Steps(visit);
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            // The other stops are still worth having.
            log(new LogLine(LogLevel.Error, $"{area}/{stop.Name}: {failure.Message}"));
        }

        void Keep(string name, byte[] png)
        {
            // The suffix is added only when the stop is made twice, so that
            // "settings-at-home-banner.png" doesn't overwrite "settings-at-home.png". The stop's
            // name is not in the file name, so shots within an area need distinct names.
            var label = hasAdverts && stop.HasAdverts is null ? $"{name} banner" : name;
            File.WriteAllBytes(Path.Combine(pictures, $"{area}-{label}.png".Replace(' ', '-').ToLowerInvariant()), png);
            shots.Add((label, png));
        }
    }

    private void SaveSheet(string fileName, (string Label, byte[] Png)[] shots)
    {
        using var sheet = new ContactSheet(SheetFormat.Screens);
        foreach (var (label, png) in shots)
        {
            sheet.Add(label, png);
        }

        var path = Path.Combine(folder.FullName, fileName);
        sheet.Save(path);
        output.WriteLine($"  {path}");
    }
}
