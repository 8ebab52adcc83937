/*
 * Collects, call by call, which screws of the active wave could be clicked and which pieces stood
 * before the others, then turns that into a line of text per screw. Observe judges only from where
 * the camera stands, so a search has to call it again after turning the model. Describe joins
 * these sightings with the state of the game at that moment, and Forget drops them so that they
 * don't colour the next search.
 */
using Rivet.Game.Gameplay;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Bots;

/// <summary>Watches a fruitless search, and then tells a level's author why each screw that is left stayed in.</summary>
internal sealed class StuckReport(GameDriver game)
{
    private readonly HashSet<Screw> _everInView = [];
    /// <summary>
    /// Keeps repeated sightings of the same pair, because Explain ranks covers by how often they
    /// were seen.
    /// </summary>
    private readonly List<(Screw Screw, Piece Cover)> _hidings = [];

    public void Forget()
    {
        _everInView.Clear();
        _hidings.Clear();
    }

    public void Observe()
    {
        foreach (var screw in game.Screws)
        {
            if (game.ClickPoint(screw) is not null)
            {
                _everInView.Add(screw);
            }
            else if (game.PieceInFrontOf(screw) is { } cover)
            {
                // A screw with neither a click point nor a piece before it leaves no entry, which
                // leads Explain to its last answer.
                _hidings.Add((screw, cover));
            }
        }
    }

    public List<string> Describe()
    {
        // The index counts from zero, so index 0 reads as wave 1.
        var wave = game.Level.currentWaveIndex + 1;
        var left = game.Screws.Count();
        List<string> lines = [$"wave {wave}, {left} screws left, {game.FreeHoles} holes free, state {game.State}"];
        foreach (var piece in game.Wave.pieces)
        {
            lines.AddRange(piece.screws.Select(screw => $"{Describe(piece)}, {Describe(screw, piece)}: {Explain(screw, piece)}"));
        }

        return lines;
    }

    private static string Describe(Piece piece) => piece.state switch
    {
        PieceState.Detached => $"{piece.Name} [fallen, and lying on the model]",
        PieceState.Joined when piece.noPhysicWhenOneScrew => $"{piece.Name} [still, on its last screw]",
        PieceState.Joined => $"{piece.Name} [hanging on its last screw]",
        _ => $"{piece.Name} [fixed]",
    };

    // The markers move with a hanging piece, but its last screw stays on the hinge, and so on its marker.
    private static string Describe(Screw screw, Piece piece) =>
        piece.screwPoints.MinBy(point => Vector3.Distance(point.Transform.Position, screw.Transform.Position))!.Name;

    private string Explain(Screw screw, Piece piece)
    {
        // Comes before the sightings, since a blocked screw stays in however well it was seen.
        if (GameDriver.BlockerOf(screw) is { } blocker)
        {
            return blocker == piece ? "blocked by its own piece" : $"blocked by {Describe(blocker)}";
        }

        if (_everInView.Contains(screw))
        {
            return "free and in view at times, but it never came out (a piece keeps swinging past, or it has nowhere to go)";
        }

        // Sightings of A, B, A give "A and B"; pieces destroyed since then no longer count.
        var covers = _hidings
            .Where(hiding => hiding.Screw == screw && !hiding.Cover.IsDestroyed)
            .CountBy(static hiding => hiding.Cover)
            .OrderByDescending(static cover => cover.Value)
            .Take(3)
            .Select(cover => cover.Key == piece ? "its own piece" : Describe(cover.Key))
            .ToList();
        return covers.Count > 0
            ? $"never in view, behind {string.Join(" and ", covers)}"
            : "never in view: it faces down, or is off the screen or under the interface";
    }
}
