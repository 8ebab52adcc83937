/*
 * Finds the kerning of a glyph pair. The constructor gathers the usable pair subtables once, in
 * file order, and Between tries them in turn. CoverageIndex tells whether a subtable knows the
 * left glyph; then a class matrix or a sorted pair list, depending on the format, gives the
 * adjustment.
 */
namespace Rivet.Engine.UI;

/// <summary>The pair adjustments of a font's GPOS table, as far as they change the advance of the first glyph.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int AdvanceOnly = 4;

    private readonly List<FontTable> _subtables = [];

    public KerningTable(FontTable positioning)
    {
        var lookups = positioning.Follow(8);
        for (var i = 0; i < lookups.UInt16(0); i++)
        {
            var lookup = lookups.Follow(2 + 2 * i);
            for (var j = 0; lookup.UInt16(0) == PairLookup && j < lookup.UInt16(4); j++)
            {
                var subtable = lookup.Follow(6 + 2 * j);
                // Between's fixed offsets hold only for this layout: one 2-byte value for the left
                // glyph and none for the right, so pair records take 4 bytes and matrix cells 2.
                if (subtable.UInt16(4) == AdvanceOnly && subtable.UInt16(6) == 0)
                {
                    _subtables.Add(subtable);
                }
            }
        }
    }

    /// <summary>The adjustment in font units; the first subtable that knows the pair decides.</summary>
    public int Between(ushort left, ushort right)
    {
        foreach (var subtable in _subtables)
        {
            if (CoverageIndex(subtable.Follow(2), left) is not { } index)
            {
                continue;
            }

            if (subtable.UInt16(0) == 2)
            {
                // Left classes are rows: classes 3 and 2 with 10 columns give cell 32, at byte 80.
                // Even a 0 there ends the search.
                var cell = ClassOf(subtable.Follow(8), left) * subtable.UInt16(14) + ClassOf(subtable.Follow(10), right);
                return subtable.Int16(16 + 2 * cell);
            }

            if (subtable.Follow(10 + 2 * index).FindRecord(0, 4, right) is { } pair && pair.UInt16(0) == right)
            {
                return pair.Int16(2);
            }
        }

        return 0;
    }

    private static int? CoverageIndex(FontTable coverage, ushort glyph)
    {
        if (coverage.UInt16(0) == 1)
        {
            return coverage.FindRecord(2, 2, glyph) is { } entry && entry.UInt16(0) == glyph
                ? entry.DistanceFrom(coverage.At(4)) / 2
                : null;
        }

        // Glyph 23 in a range that starts at glyph 20 with index 5 gets index 8.
        return RangeOf(coverage, glyph) is { } range ? range.UInt16(4) + glyph - range.UInt16(0) : null;
    }

    private static int ClassOf(FontTable classes, ushort glyph)
    {
        if (classes.UInt16(0) == 1)
        {
            var index = glyph - classes.UInt16(2);
            return index >= 0 && index < classes.UInt16(4) ? classes.UInt16(6 + 2 * index) : 0;
        }

        return RangeOf(classes, glyph)?.UInt16(4) ?? 0;
    }

    /// <summary>
    /// The search only ensures that the range starts at or before the glyph, so its end is checked
    /// here.
    /// </summary>
    private static FontTable? RangeOf(FontTable ranges, ushort glyph) =>
        ranges.FindRecord(2, 6, glyph) is { } range && glyph <= range.UInt16(2) ? range : null;
}
