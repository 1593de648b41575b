using System.Buffers.Binary;

namespace Porcelain.Icon;

/// <summary>Writes a Windows .ico whose entries are whole PNG files, as Windows reads them since Vista.</summary>
public static class IcoFile
{
    private const int HeaderSize = 6, EntrySize = 16;

    public static byte[] Encode(IReadOnlyList<(int Size, byte[] Png)> entries)
    {
        var directory = new byte[HeaderSize + EntrySize * entries.Count];
        BinaryPrimitives.WriteUInt16LittleEndian(directory.AsSpan(2), 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(directory.AsSpan(4), (ushort)entries.Count);
        var offset = directory.Length;
        for (var i = 0; i < entries.Count; i++)
        {
            var (size, png) = entries[i];
            var entry = directory.AsSpan(HeaderSize + EntrySize * i);
            // 0 stands for 256 in the one-byte width and height.
            entry[0] = (byte)(size % 256);
            entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits a pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += png.Length;
        }
        return [.. directory, .. entries.SelectMany(e => e.Png)];
    }
}
