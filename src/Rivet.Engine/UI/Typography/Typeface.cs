using System.Text;

namespace Rivet.Engine.UI;

/// <summary>
/// The measures of the game's one font, in ems with y up from the baseline. They are read straight from the file, so
/// text is laid out alike with and without a window. It never changes, and all hosts share it.
/// </summary>
public sealed class Typeface
{
    private readonly byte[] _file;
    private readonly Dictionary<char, ushort> _glyphs = [];
    private readonly FontTable _metrics;
    private readonly FontTable _locations;
    private readonly FontTable _outlines;
    private readonly KerningTable _kerning;
    private readonly int _advanceCount;
    private readonly bool _hasLongLocations;
    private readonly float _unitsPerEm;

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        _file = new byte[stream.Length];
        stream.ReadExactly(_file);

        var header = Table("head"u8);
        var horizontal = Table("hhea"u8);
        _unitsPerEm = header.UInt16(18);
        _hasLongLocations = header.UInt16(50) == 1;
        _advanceCount = horizontal.UInt16(34);
        _metrics = Table("hmtx"u8);
        _locations = Table("loca"u8);
        _outlines = Table("glyf"u8);
        _kerning = new KerningTable(Table("GPOS"u8));
        Ascent = horizontal.Int16(4) / _unitsPerEm;
        Descent = -horizontal.Int16(6) / _unitsPerEm;
        CapHeight = Table("OS/2"u8).Int16(88) / _unitsPerEm;
        ReadCharacterMap(Table("cmap"u8));
    }

    public static Typeface Default { get; } = new("Inter-Bold.ttf");

    /// <summary>The TrueType file, for whoever draws the outlines.</summary>
    public ReadOnlySpan<byte> FileBytes => _file;

    public float Ascent { get; }

    /// <summary>How far a line reaches below its baseline, as a positive number.</summary>
    public float Descent { get; }

    public float CapHeight { get; }

    /// <summary>The glyph of a character, or that of a question mark when the font has none.</summary>
    public ushort GlyphOf(char character) => _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs['?'];

    public float Advance(ushort glyph) => _metrics.UInt16(4 * Math.Min(glyph, _advanceCount - 1)) / _unitsPerEm;

    /// <summary>What to add to the advance of <paramref name="left"/> when <paramref name="right"/> follows it.</summary>
    public float Kerning(ushort left, ushort right) => _kerning.Between(left, right) / _unitsPerEm;

    /// <summary>The box around a glyph's ink, from the pen position; empty for a blank.</summary>
    public Rect Box(ushort glyph)
    {
        if (Location(glyph) == Location(glyph + 1))
        {
            return default;
        }

        var outline = _outlines.At(Location(glyph));
        return new Rect(
            new Vector2(outline.Int16(2), outline.Int16(4)) / _unitsPerEm,
            new Vector2(outline.Int16(6), outline.Int16(8)) / _unitsPerEm);
    }

    private int Location(int glyph) => _hasLongLocations ? _locations.Int32(4 * glyph) : 2 * _locations.UInt16(2 * glyph);

    private FontTable Table(ReadOnlySpan<byte> tag)
    {
        var file = new FontTable(_file, 0);
        for (var i = 0; i < file.UInt16(4); i++)
        {
            var entry = file.At(12 + 16 * i);
            if (entry.HasTag(0, tag))
            {
                return file.At(entry.Int32(8));
            }
        }

        throw new InvalidDataException($"The font has no {Encoding.ASCII.GetString(tag)} table.");
    }

    private void ReadCharacterMap(FontTable maps)
    {
        const int segmentedCoverage = 12;
        var map = Enumerable.Range(0, maps.UInt16(2))
            .Select(i => maps.At(maps.Int32(8 + 8 * i)))
            .First(candidate => candidate.UInt16(0) == segmentedCoverage);
        for (var i = 0; i < map.Int32(12); i++)
        {
            var group = map.At(16 + 12 * i);
            for (var code = group.Int32(0); code <= Math.Min(group.Int32(4), char.MaxValue); code++)
            {
                _glyphs[(char)code] = (ushort)(group.Int32(8) + code - group.Int32(0));
            }
        }
    }
}
