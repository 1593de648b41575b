/*
 * Turns a PNG into a flat RGBA array that window tests can measure. Read walks the file's chunks,
 * takes the size and colour type from IHDR and gathers the IDAT data, which it then inflates as a
 * whole. Unfilter rebuilds the pixels from the inflated rows and widens RGB to RGBA, so Pixel and
 * Share can count on four bytes a pixel.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Porcelain.Desktop.Tests;

/// <summary>Reads the 8-bit RGB or RGBA PNG files the game captures, to look at their pixels.</summary>
public sealed class PngImage
{
    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    /// <summary>
    /// Rows run from the top, four bytes a pixel: in an image 1280 wide, (640, 296) starts at byte
    /// (296 * 1280 + 640) * 4 = 1518080. Keep x below Width, since a larger one reads from the next
    /// row.
    /// </summary>
    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    /// <summary>The share of the pixels in a rectangle that pass <paramref name="test"/>.</summary>
    public double Share(int left, int top, int width, int height, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        var hits = 0;
        for (var y = top; y < top + height; y++)
            for (var x = left; x < left + width; x++)
                if (test(Pixel(x, y))) hits++;
        return hits / (double)(width * height);
    }

    public static PngImage Load(string path) => Read(File.ReadAllBytes(path));

    /// <summary>Reads a PNG file's bytes.</summary>
    public static PngImage Read(byte[] bytes)
    {
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        // The first 8 bytes are the PNG signature; the chunks follow it.
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[12] != 0) throw new NotSupportedException("only 8-bit, non-interlaced PNG");
                channels = data[9] switch { 2 => 3, 6 => 4, _ => throw new NotSupportedException($"colour type {data[9]}") };
            }
            else if (type == "IDAT") compressed.Write(data);
            // Besides its data a chunk has 12 bytes: 4 of length, 4 of type and 4 of checksum.
            at += 12 + length;
        }

        // The IDAT chunks are pieces of one zlib stream, so they are inflated only once joined.
        // Without the rewind the inflater would start at the end and find nothing.
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    /// <summary>
    /// Each raw row is one filter byte and then stride bytes: for RGB 2 pixels wide, stride is 6,
    /// so row 1 has its filter at 7 and its data from 8. Rows and bytes must be taken in order, as
    /// each builds on neighbours already restored.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var source = y * (stride + 1) + 1;
            for (var x = 0; x < stride; x++)
            {
                // Left means the same channel one pixel back, not the previous byte. Neighbours
                // beyond the image's edge count as 0.
                var left = x >= channels ? pixels[y * stride + x - channels] : 0;
                var up = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                var upLeft = x >= channels && y > 0 ? pixels[(y - 1) * stride + x - channels] : 0;
                var value = raw[source + x];
                // The sum is taken modulo 256, as PNG filters require: 200 + 100 = 300 is stored
                // as 44.
                pixels[y * stride + x] = (byte)(filter switch
                {
                    0 => value,
                    1 => value + left,
                    2 => value + up,
                    3 => value + (left + up) / 2,
                    4 => value + Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"filter {filter}"),
                });
            }
        }
        if (channels == 4) return pixels;
        var rgba = new byte[width * height * 4];
        for (int i = 0, j = 0; i < pixels.Length; i += 3, j += 4)
        {
            rgba[j] = pixels[i];
            rgba[j + 1] = pixels[i + 1];
            rgba[j + 2] = pixels[i + 2];
            rgba[j + 3] = 255;
        }
        return rgba;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For a = 10, b = 20,
    /// c = 12 the estimate is 18, the distances are 8, 2 and 6, and b wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
