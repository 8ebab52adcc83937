using System.Buffers.Binary;

namespace Rivet.Engine.UI;

/// <summary>A place in a TrueType file, from which its big-endian numbers are read by their offsets.</summary>
internal readonly struct FontTable(byte[] file, int start)
{
    public ushort UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public short Int16(int offset) => (short)UInt16(offset);

    public int Int32(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + offset));

    public bool HasTag(int offset, ReadOnlySpan<byte> tag) => file.AsSpan(start + offset).StartsWith(tag);

    public FontTable At(int offset) => new(file, start + offset);

    /// <summary>The table that a 16-bit offset stored in this one points to.</summary>
    public FontTable Follow(int offset) => At(UInt16(offset));

    /// <summary>Searches a count followed by sorted records for the last one whose first number is at most the key.</summary>
    public FontTable? FindRecord(int countOffset, int recordSize, int key)
    {
        var records = At(countOffset + 2);
        var (low, high) = (0, (int)UInt16(countOffset));
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = records.UInt16(middle * recordSize) <= key ? (middle + 1, high) : (low, middle);
        }

        return low > 0 ? records.At((low - 1) * recordSize) : null;
    }

    public int DistanceFrom(FontTable other) => start - other.Start;

    private int Start => start;
}
