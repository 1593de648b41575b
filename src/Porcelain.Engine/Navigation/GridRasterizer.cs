using System.Numerics;

namespace Porcelain.Engine.Navigation;

/// <summary>
/// Fills the floors of grid cells from the static obstacles. A cell's floor is the lowest obstacle top under its
/// centre that nothing covers up to head height and that no obstacle near it rises over by more than a step.
/// </summary>
internal sealed class GridRasterizer(NavigationSettings settings)
{
    // Tiles bound how many obstacles each cell looks at.
    private const int TileSize = 16;

    // A top this little above a floor still counts as the same floor.
    private const float Covered = 1e-3f;

    private readonly List<int> _nearby = [];

    /// <summary>
    /// How close an obstacle may come to a cell centre: the agent radius, less half a cell, so that a gap as wide as
    /// the agent always keeps a line of walkable cells whatever the grid's alignment.
    /// </summary>
    public float Clearance => MathF.Max(settings.AgentRadius - settings.CellSize * 0.5f, 0);

    /// <summary>Fills the floors of the cells in <paramref name="area"/>; returns the cells whose floor changed.</summary>
    public CellRect Fill(NavigationGrid grid, ReadOnlySpan<NavigationObstacle> obstacles, CellRect area)
    {
        var changed = CellRect.Empty;
        for (var tileZ = area.MinZ; tileZ <= area.MaxZ; tileZ += TileSize)
            for (var tileX = area.MinX; tileX <= area.MaxX; tileX += TileSize)
                changed = changed.Union(FillTile(grid, obstacles, new CellRect(tileX, tileZ, Math.Min(tileX + TileSize - 1, area.MaxX), Math.Min(tileZ + TileSize - 1, area.MaxZ))));
        return changed;
    }

    private CellRect FillTile(NavigationGrid grid, ReadOnlySpan<NavigationObstacle> obstacles, CellRect tile)
    {
        var clearance = Clearance;
        var low = grid.CellCentre(tile.MinX, tile.MinZ);
        var high = grid.CellCentre(tile.MaxX, tile.MaxZ);
        _nearby.Clear();
        for (var i = 0; i < obstacles.Length; i++)
        {
            if (!obstacles[i].Present) continue;
            var e = obstacles[i].Extent(clearance);
            if (e.X <= high.X && e.Z >= low.X && e.Y <= high.Y && e.W >= low.Y) _nearby.Add(i);
        }
        var changed = CellRect.Empty;
        for (var z = tile.MinZ; z <= tile.MaxZ; z++)
            for (var x = tile.MinX; x <= tile.MaxX; x++)
            {
                ref var floor = ref grid.Floor[z * grid.Width + x];
                var now = LowestFloor(grid.CellCentre(x, z), obstacles, clearance);
                if (now.Equals(floor)) continue;
                floor = now;
                changed = changed.Union(new CellRect(x, z, x, z));
            }
        return changed;
    }

    private float LowestFloor(Vector2 centre, ReadOnlySpan<NavigationObstacle> obstacles, float clearance)
    {
        var best = float.NaN;
        foreach (var i in _nearby)
        {
            var top = obstacles[i].Top;
            if ((top < best || float.IsNaN(best)) && obstacles[i].DistanceSquared(centre) == 0 && IsClear(centre, top, obstacles, clearance))
                best = top;
        }
        return best;
    }

    private bool IsClear(Vector2 centre, float floor, ReadOnlySpan<NavigationObstacle> obstacles, float clearance)
    {
        var above = floor + settings.StepHeight;
        var head = floor + settings.AgentHeight;
        var clearanceSquared = clearance * clearance;
        foreach (var i in _nearby)
        {
            ref readonly var o = ref obstacles[i];
            if (o.MinY >= head) continue;
            // Anything on the floor right here covers it (its own top is the floor then); near it, only what rises above a step.
            var distance = o.DistanceSquared(centre);
            if (distance == 0 ? o.MaxY > floor + Covered : distance <= clearanceSquared && o.MaxY > above) return false;
        }
        return true;
    }
}
