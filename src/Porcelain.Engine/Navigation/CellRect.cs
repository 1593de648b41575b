/*
 * Bounds a set of grid cells in one rectangle, grown by Union and cut to the grid by Clip.
 */
namespace Porcelain.Engine.Navigation;

/// <summary>An inclusive range of grid cells.</summary>
internal readonly record struct CellRect(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public bool IsEmpty => MaxX < MinX || MaxZ < MinZ;

    /// <summary>
    /// Empty sides are skipped, or the 0, 0 minimum of Empty would stretch the result.
    /// </summary>
    public CellRect Union(CellRect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(MinX, other.MinX), Math.Min(MinZ, other.MinZ), Math.Max(MaxX, other.MaxX), Math.Max(MaxZ, other.MaxZ));

    /// <summary>
    /// A range off the grid comes out empty: columns 12 to 15 at width 10 become 12 to 9.
    /// </summary>
    public CellRect Clip(int width, int depth) =>
        new(Math.Max(MinX, 0), Math.Max(MinZ, 0), Math.Min(MaxX, width - 1), Math.Min(MaxZ, depth - 1));

    public static CellRect Empty => new(0, 0, -1, -1);
}
