using System.Numerics;

namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>A square of the shadow texture, in pixels from its bottom left.</summary>
public readonly record struct TileRect(int X, int Y, int Size)
{
    /// <summary>
    /// Maps clip space onto this square's part of a texture <paramref name="width"/> by <paramref name="height"/>, and
    /// depth onto 0 to 1 (column vectors, as raylib's matrices are), so one matrix takes a world point to where the
    /// shader looks it up.
    /// </summary>
    public Matrix4x4 ClipToTexture(int width, int height)
    {
        var scaleX = Size / (2f * width);
        var scaleY = Size / (2f * height);
        return new Matrix4x4(
            scaleX, 0, 0, (X + Size / 2f) / width,
            0, scaleY, 0, (Y + Size / 2f) / height,
            0, 0, 0.5f, 0.5f,
            0, 0, 0, 1);
    }
}
