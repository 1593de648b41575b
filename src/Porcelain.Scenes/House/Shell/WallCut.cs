namespace Porcelain.Scenes.House.Shell;

/// <summary>Cuts a wall into the solid pieces left around its doors and windows.</summary>
public static class WallCut
{
    /// <summary>
    /// The pieces of a wall from <paramref name="start"/> to <paramref name="end"/> and <paramref name="height"/> high
    /// with <paramref name="gaps"/> in it: full-height stretches between the gaps, and above and below each gap what
    /// it leaves of the wall. Gaps are clipped to the wall; overlapping gaps are a fault of the plan.
    /// </summary>
    public static List<WallPiece> Cut(float start, float end, float height, IEnumerable<WallGap> gaps)
    {
        var pieces = new List<WallPiece>();
        var along = start;
        foreach (var gap in gaps.OrderBy(g => g.Centre))
        {
            var from = MathF.Max(gap.From, start);
            var to = MathF.Min(gap.To, end);
            if (to <= from) continue;
            if (from < along) throw new ArgumentException($"Two gaps overlap at {from} along the wall", nameof(gaps));
            if (from > along) pieces.Add(new WallPiece(along, from, 0, height));
            if (gap.Bottom > 0) pieces.Add(new WallPiece(from, to, 0, gap.Bottom));
            if (gap.Top < height) pieces.Add(new WallPiece(from, to, gap.Top, height));
            along = to;
        }
        if (end > along) pieces.Add(new WallPiece(along, end, 0, height));
        return pieces;
    }
}
