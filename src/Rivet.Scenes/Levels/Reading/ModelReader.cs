/*
 * Reads waves, pieces, shapes and screws line by line, and keeps the piece in progress between
 * lines. Shapes gather on that piece and screws go to its latest shape; the next piece or wave, or
 * the end of the text, makes EndPiece place it in the latest wave. A bad line is reported and
 * reading goes on, with IsWhole telling that something was missed.
 */
using Rivet.Scenes.Levels.Geometry;

namespace Rivet.Scenes.Levels.Reading;

/// <summary>Reads what follows a level's header.</summary>
internal sealed class ModelReader
{
    private readonly Faults _faults;
    private readonly List<PlacedWave> _waves = [];
    private PieceDraft? _piece;
    /// <summary>
    /// Set before a shape is read and cleared once it is added, so it stays true after a failure
    /// and keeps the screws below from landing on the shape before.
    /// </summary>
    private bool _isShapeUnread;

    private ModelReader(Faults faults) => _faults = faults;

    /// <returns>The waves, and whether every line was understood: if not, counts of screws mean nothing.</returns>
    public static (List<PlacedWave> Waves, bool IsWhole) Read(string text, Faults faults)
    {
        var reader = new ModelReader(faults);
        var isWhole = true;
        foreach (var statement in Statement.In(text).SkipWhile(LevelHeader.Holds))
        {
            // This operator does not short-circuit, so lines after a faulty one are still read and
            // their faults told.
            isWhole &= statement.Try(faults, reader.ReadLine);
        }

        // No further line closes the last piece, so it is placed here.
        reader.EndPiece();
        return (reader._waves, isWhole);
    }

    private static PlacedWave ReadWave(Statement words)
    {
        (Vector3? At, float Scale) waiting = (null, 0.3f);
        while (words.HasMore)
        {
            // Each option keeps what the other has set, so they may come in either order, and a
            // repeated one replaces its earlier value.
            waiting = words.Word("an option") switch
            {
                "at" => (words.Vector(), waiting.Scale),
                "scale" => (waiting.At, words.Number("a scale")),
                var word => throw new FormatException($"'{word}' is not one of at, scale"),
            };
        }

        return waiting.Scale is >= 0 and <= 1
            ? new PlacedWave(words.Line) { WaitsAt = waiting.At, WaitingScale = waiting.Scale }
            : throw new FormatException("a wave waits at a scale from 0 to 1");
    }

    private void ReadLine(Statement words)
    {
        if (words.Take("wave"))
        {
            EndPiece();

            // Begun before its options are read, so that a slip in them does not merge two waves.
            _waves.Add(new PlacedWave(words.Line));
            _waves[^1] = ReadWave(words);
        }
        else if (words.Take("piece"))
        {
            EndPiece();
            // A level of a single wave needs no wave line, as its first piece begins one.
            if (_waves.Count == 0)
            {
                _waves.Add(new PlacedWave(words.Line));
            }

            // Stored before its options are read, so that after a slip in them the shapes below
            // still have a piece to join.
            _piece = new PieceDraft(words.Line);
            _piece.Read(words);
        }
        else if (words.Take("weights"))
        {
            // There is a wave by now: the first line read here is a wave or a piece, and either
            // adds one before its options can fail.
            _waves[^1].Weights.AddRange(WeightTables.Read(words));
        }
        else if (words.Take("screws"))
        {
            ReadScrews(words);
        }
        else
        {
            _isShapeUnread = true;
            var shape = ShapeDraft.Keywords.Contains(words.Keyword)
                ? new ShapeDraft(words, _faults)
                : throw new FormatException(
                    $"'{words.Keyword}' is not one of wave, weights, piece, screws, {string.Join(", ", ShapeDraft.Keywords)}");
            (_piece ?? throw new FormatException("a shape needs a piece line above it")).Shapes.Add(shape);
            _isShapeUnread = false;
        }
    }

    private void ReadScrews(Statement words)
    {
        if (_isShapeUnread)
        {
            // The shape's own line has already failed, so the words are taken without placing a
            // screw.
            words.Rest("a face");
            return;
        }

        var shape = _piece?.Shapes.LastOrDefault() ?? throw new FormatException("screws need a shape above them");
        ScrewReader.Read(words, shape, _faults);
    }

    /// <summary>
    /// Must run before a new wave is added, or the finished piece would land in that one. With no
    /// piece open it only clears the flag.
    /// </summary>
    private void EndPiece()
    {
        if (_piece is not null)
        {
            _waves[^1].Pieces.AddRange(_piece.Place());
        }

        (_piece, _isShapeUnread) = (null, false);
    }
}
