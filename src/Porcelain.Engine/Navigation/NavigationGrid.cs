using System.Numerics;

namespace Porcelain.Engine.Navigation;

/// <summary>
/// The walkable grid: square cells on the ground plane, each with the height of its floor (NaN where an agent
/// cannot stand) and the number of the connected area it belongs to. Neighbours connect when both are walkable
/// and their floors differ by no more than the step height; a diagonal also needs both cells beside it.
/// </summary>
internal sealed class NavigationGrid
{
    public const int NoRegion = -1;

    /// <summary>Cell steps of the eight directions: the four straight ones first, then the diagonals.</summary>
    public static readonly int[] DirX = [1, -1, 0, 0, 1, 1, -1, -1];
    public static readonly int[] DirZ = [0, 0, 1, -1, 1, -1, 1, -1];

    private readonly float _stepHeight;
    private readonly RegionMap _regions;

    public NavigationGrid(float originX, float originZ, int width, int depth, float cellSize, float stepHeight)
    {
        OriginX = originX;
        OriginZ = originZ;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        _stepHeight = stepHeight;
        Floor = new float[width * depth];
        Array.Fill(Floor, float.NaN);
        _regions = new RegionMap(this);
    }

    public float OriginX { get; }
    public float OriginZ { get; }
    public int Width { get; }
    public int Depth { get; }
    public float CellSize { get; }
    public int CellCount => Floor.Length;

    /// <summary>Whether feet at <paramref name="feet"/> stand on <paramref name="cell"/>: it is walkable and its floor is within a step of them.</summary>
    public bool StandsOn(int cell, Vector3 feet) => cell >= 0 && IsWalkable(cell) && MathF.Abs(Floor[cell] - feet.Y) <= _stepHeight;

    /// <summary>Floor height per cell; NaN where the cell is not walkable.</summary>
    public float[] Floor { get; }

    /// <summary>Grows on every change, so paths planned earlier know to look again.</summary>
    public int Version { get; set; }

    public static int NeighbourCount => DirX.Length;

    public int X(int cell) => cell % Width;
    public int Z(int cell) => cell / Width;

    public bool IsWalkable(int cell) => !float.IsNaN(Floor[cell]);

    /// <summary>The connected area of a walkable cell; <see cref="NoRegion"/> elsewhere.</summary>
    public int RegionOf(int cell) => _regions.RegionOf(cell);

    public Vector2 CellCentre(int x, int z) => new(OriginX + (x + 0.5f) * CellSize, OriginZ + (z + 0.5f) * CellSize);

    /// <summary>The centre of a walkable cell, on its floor.</summary>
    public Vector3 FloorPoint(int cell)
    {
        var c = CellCentre(X(cell), Z(cell));
        return new Vector3(c.X, Floor[cell], c.Y);
    }

    /// <summary>The cell under a world point, or -1 outside the grid.</summary>
    public int CellAt(Vector3 point)
    {
        var x = (int)MathF.Floor((point.X - OriginX) / CellSize);
        var z = (int)MathF.Floor((point.Z - OriginZ) / CellSize);
        return x >= 0 && z >= 0 && x < Width && z < Depth ? z * Width + x : -1;
    }

    /// <summary>The cells a world rectangle (min x, min z, max x, max z) touches, clipped to the grid.</summary>
    public CellRect CellsIn(Vector4 area) =>
        new CellRect(
            (int)MathF.Floor((area.X - OriginX) / CellSize), (int)MathF.Floor((area.Y - OriginZ) / CellSize),
            (int)MathF.Floor((area.Z - OriginX) / CellSize), (int)MathF.Floor((area.W - OriginZ) / CellSize)).Clip(Width, Depth);

    /// <summary>Whether an agent steps from <paramref name="from"/> straight to the walkable cell <paramref name="to"/>.</summary>
    public bool Connected(int from, int to) =>
        !float.IsNaN(Floor[to]) && MathF.Abs(Floor[to] - Floor[from]) <= _stepHeight;

    /// <summary>The neighbour of <paramref name="cell"/> in direction <paramref name="direction"/> an agent can step to, or -1.</summary>
    public int Neighbour(int cell, int direction) => Neighbour(cell, X(cell), Z(cell), direction);

    /// <summary>As <see cref="Neighbour(int, int)"/>, for a cell whose coordinates the caller already has.</summary>
    public int Neighbour(int cell, int x, int z, int direction)
    {
        var nx = x + DirX[direction];
        var nz = z + DirZ[direction];
        if (nx < 0 || nz < 0 || nx >= Width || nz >= Depth) return -1;
        var next = nz * Width + nx;
        if (!Connected(cell, next)) return -1;
        if (direction < 4) return next;
        // No cutting corners: both cells beside a diagonal step must be walkable too.
        return Connected(cell, z * Width + nx) && Connected(cell, nz * Width + x) ? next : -1;
    }

    /// <summary>Whether an agent steps between the walkable <paramref name="cell"/> and its neighbour in <paramref name="direction"/>, one way or the other.</summary>
    public bool Steps(int cell, int x, int z, int direction)
    {
        if (Neighbour(cell, x, z, direction) >= 0) return true;
        // Only a diagonal can be one way: the cells beside it may be near enough to one end's floor and not the other's.
        if (!IsDiagonal(direction)) return false;
        int nx = x + DirX[direction], nz = z + DirZ[direction];
        return nx >= 0 && nz >= 0 && nx < Width && nz < Depth && Neighbour(nz * Width + nx, nx, nz, 11 - direction) >= 0;
    }

    public static bool IsDiagonal(int direction) => direction >= 4;

    /// <summary>Whether an agent walks the straight line between two points without leaving walkable, connected cells.</summary>
    public bool LineOfSight(Vector3 from, Vector3 to)
    {
        var cell = CellAt(from);
        var end = CellAt(to);
        if (cell < 0 || end < 0 || !IsWalkable(cell) || !IsWalkable(end)) return false;
        if (cell == end) return true;

        var x0 = (from.X - OriginX) / CellSize;
        var z0 = (from.Z - OriginZ) / CellSize;
        var dx = (to.X - OriginX) / CellSize - x0;
        var dz = (to.Z - OriginZ) / CellSize - z0;
        int x = X(cell), z = Z(cell), endX = X(end), endZ = Z(end);
        var stepX = Math.Sign(dx);
        var stepZ = Math.Sign(dz);
        var deltaX = dx != 0 ? MathF.Abs(1 / dx) : float.PositiveInfinity;
        var deltaZ = dz != 0 ? MathF.Abs(1 / dz) : float.PositiveInfinity;
        var nextX = stepX > 0 ? (x + 1 - x0) * deltaX : stepX < 0 ? (x0 - x) * deltaX : float.PositiveInfinity;
        var nextZ = stepZ > 0 ? (z + 1 - z0) * deltaZ : stepZ < 0 ? (z0 - z) * deltaZ : float.PositiveInfinity;

        var steps = Math.Abs(endX - x) + Math.Abs(endZ - z);
        for (var i = 0; i < steps && (x != endX || z != endZ); i++)
        {
            int next;
            if (MathF.Abs(nextX - nextZ) < 1e-5f)
            {
                // Through a corner: the line touches both side cells, so both must be open.
                next = Neighbour(cell, DiagonalDirection(stepX, stepZ));
                x += stepX;
                z += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
                i++;
            }
            else if (nextX < nextZ)
            {
                next = Neighbour(cell, stepX > 0 ? 0 : 1);
                x += stepX;
                nextX += deltaX;
            }
            else
            {
                next = Neighbour(cell, stepZ > 0 ? 2 : 3);
                z += stepZ;
                nextZ += deltaZ;
            }
            if (next < 0) return false;
            cell = next;
        }
        return x == endX && z == endZ;
    }

    /// <summary>
    /// The walkable cell nearest to <paramref name="point"/> (by straight-line distance to its floor point), within
    /// <paramref name="region"/> unless that is <see cref="NoRegion"/>; -1 when there is none.
    /// </summary>
    public int Nearest(Vector3 point, int region)
    {
        var cx = Math.Clamp((int)MathF.Floor((point.X - OriginX) / CellSize), 0, Width - 1);
        var cz = Math.Clamp((int)MathF.Floor((point.Z - OriginZ) / CellSize), 0, Depth - 1);
        var best = -1;
        var bestDistance = float.PositiveInfinity;
        var maxRing = Math.Max(Width, Depth);
        for (var ring = 0; ring <= maxRing; ring++)
        {
            // Cells of this ring and beyond lie at least this far away on the ground plane.
            var reach = (ring - 1) * CellSize;
            if (reach > 0 && reach * reach > bestDistance) break;
            for (var z = cz - ring; z <= cz + ring; z++)
            {
                if (z < 0 || z >= Depth) continue;
                var onEdge = z == cz - ring || z == cz + ring;
                for (var x = cx - ring; x <= cx + ring; x += onEdge || ring == 0 ? 1 : 2 * ring)
                {
                    if (x < 0 || x >= Width) continue;
                    var cell = z * Width + x;
                    if (!IsWalkable(cell) || (region != NoRegion && RegionOf(cell) != region)) continue;
                    var distance = Vector3.DistanceSquared(FloorPoint(cell), point);
                    if (distance < bestDistance)
                    {
                        bestDistance = distance;
                        best = cell;
                    }
                }
            }
        }
        return best;
    }

    /// <summary>Numbers the connected areas again, after the floors of the cells in <paramref name="changed"/> changed.</summary>
    public void LabelRegions(CellRect changed) => _regions.Relabel(changed);

    private static int DiagonalDirection(int stepX, int stepZ) =>
        stepX > 0 ? (stepZ > 0 ? 4 : 5) : (stepZ > 0 ? 6 : 7);
}
