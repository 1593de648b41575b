/*
 * Parses just enough of a TrueType file to tell which characters it draws and how its em relates
 * to its height. The constructor finds three tables through Table, reads the metrics from two and
 * passes the third to ReadCoverage, which picks one character map and collects its ranges. Merge
 * then sorts and joins them, and the binary search in Has depends on that order. Numbers in the
 * file are big-endian, hence the explicit readers throughout.
 */
using System.Buffers.Binary;

namespace Porcelain.Desktop.UI;

/// <summary>
/// One TrueType font file in memory, with what the atlas needs to mix it with others: which characters it has
/// (from its character map), its em size and its ascent, so that faces line up on one baseline at one size.
/// </summary>
public sealed class FontFace
{
    /// <summary>
    /// Inclusive ranges in ascending order, with at least one uncovered codepoint between
    /// neighbours.
    /// </summary>
    private readonly (int First, int Last)[] _covered;

    public FontFace(string name, byte[] data)
    {
        Name = name;
        Data = data;
        var head = Table(data, "head");
        var hhea = Table(data, "hhea");
        UnitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        Ascent = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        Descent = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        _covered = ReadCoverage(Table(data, "cmap"));
    }

    public string Name { get; }
    public byte[] Data { get; }
    public int UnitsPerEm { get; }

    /// <summary>Ascent and descent (negative) in font units, as the rasteriser scales them: ascent − descent is the pixel size.</summary>
    public int Ascent { get; }
    public int Descent { get; }

    /// <summary>The em as a share of the height the rasteriser fits into one pixel size.</summary>
    public float EmShare => UnitsPerEm / (float)(Ascent - Descent);

    /// <summary>Whether the file draws <paramref name="codepoint"/> with a glyph of its own.</summary>
    public bool Has(int codepoint)
    {
        int low = 0, high = _covered.Length - 1;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (codepoint < _covered[middle].First) high = middle - 1;
            else if (codepoint > _covered[middle].Last) low = middle + 1;
            else return true;
        }
        return false;
    }

    public static FontFace FromResource(string fileName)
    {
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream("Porcelain.Fonts." + fileName)
            ?? throw new FileNotFoundException($"The font {fileName} is not built into the program");
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return new FontFace(fileName, data);
    }

    /// <summary>
    /// Walks the table directory: 16-byte records after a 12-byte header, each with its tag at 0,
    /// offset at 8 and length at 12. The result is a view into data, not a copy.
    /// </summary>
    private static ReadOnlySpan<byte> Table(byte[] data, string tag)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            var record = data.AsSpan(12 + 16 * i, 16);
            if (record[0] == tag[0] && record[1] == tag[1] && record[2] == tag[2] && record[3] == tag[3])
                return data.AsSpan(BinaryPrimitives.ReadInt32BigEndian(record[8..]), BinaryPrimitives.ReadInt32BigEndian(record[12..]));
        }
        throw new InvalidDataException($"The font has no {tag} table");
    }

    // Reads the best Unicode subtable: format 12 (all planes) before format 4 (the basic plane).
    private static (int First, int Last)[] ReadCoverage(ReadOnlySpan<byte> cmap)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        var best = -1;
        var bestFormat = 0;
        for (var i = 0; i < count; i++)
        {
            var record = cmap.Slice(4 + 8 * i, 8);
            var platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the basic
            // plane and 10 the full range. Other maps use different character codes and are passed
            // over.
            if (platform != 0 && !(platform == 3 && encoding is 1 or 10)) continue;
            var offset = BinaryPrimitives.ReadInt32BigEndian(record[4..]);
            var format = BinaryPrimitives.ReadUInt16BigEndian(cmap[offset..]);
            // Format 4 is taken only while nothing is chosen, and a later format 12 still replaces
            // it; the first of each format wins.
            if ((format == 12 && bestFormat != 12) || (format == 4 && bestFormat == 0))
            {
                best = offset;
                bestFormat = format;
            }
        }
        if (best < 0) throw new InvalidDataException("The font has no Unicode character map");

        var ranges = new List<(int First, int Last)>();
        var table = cmap[best..];
        if (bestFormat == 12) ReadFormat12(table, ranges);
        else ReadFormat4(table, ranges);
        return Merge(ranges);
    }

    /// <summary>
    /// Each 12-byte group starts with its first and last codepoint, which become one range; its
    /// starting glyph is not read.
    /// </summary>
    private static void ReadFormat12(ReadOnlySpan<byte> table, List<(int, int)> ranges)
    {
        var groups = BinaryPrimitives.ReadInt32BigEndian(table[12..]);
        for (var i = 0; i < groups; i++)
        {
            var group = table.Slice(16 + 12 * i, 12);
            ranges.Add((BinaryPrimitives.ReadInt32BigEndian(group), BinaryPrimitives.ReadInt32BigEndian(group[4..])));
        }
    }

    private static void ReadFormat4(ReadOnlySpan<byte> table, List<(int, int)> ranges)
    {
        // The file stores twice the segment count, which is also the byte length of each of the
        // four parallel arrays.
        var segments = BinaryPrimitives.ReadUInt16BigEndian(table[6..]) / 2;
        var ends = table[14..];
        // The extra 2 skips the padding word between the end codes and the start codes.
        var starts = ends[(2 * segments + 2)..];
        var deltas = starts[(2 * segments)..];
        var rangeOffsets = deltas[(2 * segments)..];
        for (var s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(ends[(2 * s)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(starts[(2 * s)..]);
            int delta = BinaryPrimitives.ReadInt16BigEndian(deltas[(2 * s)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[(2 * s)..]);
            // 0xFFFF is left out because the format closes with a segment for it that marks the
            // end, not a character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // Glyph numbers wrap at 65536: character 10 with delta -20 gives -10, which the
                // mask turns into 65526.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset counts from this segment's own entry in the range-offset array.
                    var at = 2 * s + rangeOffset + 2 * (c - start);
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[at..]);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                // Glyph 0 is the font's missing-character glyph, so it does not count as coverage.
                // Characters go in one at a time and Merge joins them.
                if (glyph != 0) ranges.Add((c, c));
            }
        }
    }

    private static (int First, int Last)[] Merge(List<(int First, int Last)> ranges)
    {
        ranges.Sort();
        var merged = new List<(int First, int Last)>();
        foreach (var range in ranges)
        {
            // The + 1 joins ranges that merely touch: 65-65, 66-66 and 68-68 become 65-66 and
            // 68-68. The maximum keeps the longer end when a range lies inside the one before it.
            if (merged.Count > 0 && range.First <= merged[^1].Last + 1)
                merged[^1] = (merged[^1].First, Math.Max(merged[^1].Last, range.Last));
            else merged.Add(range);
        }
        return [.. merged];
    }
}
