using System.Runtime.InteropServices;

namespace Porcelain.Engine.Navigation;

/// <summary>
/// Numbers the grid's connected areas tile by tile, so that a change in a few cells (a door on its hinge) relabels the
/// tiles it touches instead of the whole grid. Each tile splits its walkable cells into pieces; the pieces of
/// neighbouring tiles that an agent steps between are joined, and an area is a set of joined pieces. Two cells are
/// in one area when an agent steps between them one way or the other.
/// </summary>
internal sealed class RegionMap
{
    private const int TileSize = 16;
    private const int TileCells = TileSize * TileSize;
    private const int East = 0;
    private const int North = 2;
    private const int NorthEast = 4;
    private const int NorthWest = 6;

    private readonly NavigationGrid _grid;
    private readonly int _tilesX;
    private readonly int _tilesZ;

    // Per cell, its piece: its tile times TileCells plus its number within the tile; NoRegion where not walkable.
    private readonly int[] _piece;
    private readonly int[] _pieceCount;

    // Per piece, its parent among joined pieces; once labelled, every piece points straight at its area's root.
    private readonly int[] _parent;

    // Per tile, the pieces its cells step to across its edges, as (this piece, other piece).
    private readonly List<(int From, int To)>[] _links;
    private List<(int From, int To)> _spareLinks = [];
    private readonly int[] _queue = new int[TileCells];

    public RegionMap(NavigationGrid grid)
    {
        _grid = grid;
        _tilesX = (grid.Width + TileSize - 1) / TileSize;
        _tilesZ = (grid.Depth + TileSize - 1) / TileSize;
        _piece = new int[grid.CellCount];
        Array.Fill(_piece, NavigationGrid.NoRegion);
        _pieceCount = new int[_tilesX * _tilesZ];
        _parent = new int[_tilesX * _tilesZ * TileCells];
        _links = new List<(int, int)>[_tilesX * _tilesZ];
        for (var i = 0; i < _links.Length; i++) _links[i] = [];
    }

    /// <summary>The area of a cell: equal for cells an agent walks between; <see cref="NavigationGrid.NoRegion"/> where not walkable.</summary>
    public int RegionOf(int cell)
    {
        var piece = _piece[cell];
        return piece < 0 ? NavigationGrid.NoRegion : _parent[piece];
    }

    /// <summary>Numbers the areas again after the floors of the cells in <paramref name="changed"/> changed.</summary>
    public void Relabel(CellRect changed)
    {
        if (changed.IsEmpty) return;
        int minX = changed.MinX / TileSize, minZ = changed.MinZ / TileSize;
        int maxX = changed.MaxX / TileSize, maxZ = changed.MaxZ / TileSize;
        // The areas only change when the pieces or their links do: most moves just shift cells within a piece.
        var reshaped = false;
        for (var tz = minZ; tz <= maxZ; tz++)
            for (var tx = minX; tx <= maxX; tx++)
                reshaped |= SplitTile(tx, tz);
        // A tile's links reach the tiles around it, so the ring around the changed tiles links again too.
        for (var tz = Math.Max(minZ - 1, 0); tz <= Math.Min(maxZ + 1, _tilesZ - 1); tz++)
            for (var tx = Math.Max(minX - 1, 0); tx <= Math.Min(maxX + 1, _tilesX - 1); tx++)
                reshaped |= LinkTile(tx, tz);
        if (reshaped) JoinPieces();
    }

    // Floods each unnumbered walkable cell's piece without leaving the tile; true when the number of pieces changed.
    private bool SplitTile(int tx, int tz)
    {
        var tile = tz * _tilesX + tx;
        var bounds = TileBounds(tx, tz);
        var count = 0;
        for (var z = bounds.MinZ; z <= bounds.MaxZ; z++)
            for (var x = bounds.MinX; x <= bounds.MaxX; x++)
                _piece[z * _grid.Width + x] = NavigationGrid.NoRegion;
        for (var z = bounds.MinZ; z <= bounds.MaxZ; z++)
            for (var x = bounds.MinX; x <= bounds.MaxX; x++)
            {
                var seed = z * _grid.Width + x;
                if (!_grid.IsWalkable(seed) || _piece[seed] != NavigationGrid.NoRegion) continue;
                Flood(seed, tile * TileCells + count++, bounds);
            }
        var before = _pieceCount[tile];
        _pieceCount[tile] = count;
        return count != before;
    }

    private void Flood(int seed, int piece, CellRect bounds)
    {
        var head = 0;
        var tail = 0;
        _queue[tail++] = seed;
        _piece[seed] = piece;
        while (head < tail)
        {
            var cell = _queue[head++];
            int x = _grid.X(cell), z = _grid.Z(cell);
            for (var d = 0; d < NavigationGrid.NeighbourCount; d++)
            {
                int nx = x + NavigationGrid.DirX[d], nz = z + NavigationGrid.DirZ[d];
                if (nx < bounds.MinX || nz < bounds.MinZ || nx > bounds.MaxX || nz > bounds.MaxZ) continue;
                var next = nz * _grid.Width + nx;
                if (_piece[next] != NavigationGrid.NoRegion || !_grid.IsWalkable(next) || !_grid.Steps(cell, x, z, d)) continue;
                _piece[next] = piece;
                _queue[tail++] = next;
            }
        }
    }

    // Records the steps out of this tile's north and east edges. Steps go both ways, so the steps out of the south and
    // west edges are the neighbours' to record.
    // True when the links differ from the tile's last ones.
    private bool LinkTile(int tx, int tz)
    {
        var tile = tz * _tilesX + tx;
        var links = _spareLinks;
        links.Clear();
        var b = TileBounds(tx, tz);
        LinkEdge(links, b with { MinZ = b.MaxZ }, North);
        LinkEdge(links, b with { MinZ = b.MaxZ }, NorthEast);
        LinkEdge(links, b with { MinZ = b.MaxZ }, NorthWest);
        LinkEdge(links, b with { MinX = b.MaxX }, East);
        LinkEdge(links, b with { MinX = b.MaxX }, NorthEast);
        LinkEdge(links, b with { MaxX = b.MinX }, NorthWest);
        (_links[tile], _spareLinks) = (links, _links[tile]);
        return !CollectionsMarshal.AsSpan(links).SequenceEqual(CollectionsMarshal.AsSpan(_spareLinks));
    }

    private void LinkEdge(List<(int, int)> links, CellRect edge, int direction)
    {
        for (var z = edge.MinZ; z <= edge.MaxZ; z++)
            for (var x = edge.MinX; x <= edge.MaxX; x++)
            {
                var cell = z * _grid.Width + x;
                if (_piece[cell] < 0 || !_grid.Steps(cell, x, z, direction)) continue;
                var link = (_piece[cell], _piece[cell + NavigationGrid.DirZ[direction] * _grid.Width + NavigationGrid.DirX[direction]]);
                // Cells along an edge mostly link the same two pieces: keep one of a run.
                if (links.Count == 0 || links[^1] != link) links.Add(link);
            }
    }

    private void JoinPieces()
    {
        for (var tile = 0; tile < _pieceCount.Length; tile++)
            for (var i = 0; i < _pieceCount[tile]; i++)
                _parent[tile * TileCells + i] = tile * TileCells + i;
        foreach (var links in _links)
            foreach (var (from, to) in CollectionsMarshal.AsSpan(links))
            {
                var a = Root(from);
                var b = Root(to);
                if (a != b) _parent[Math.Max(a, b)] = Math.Min(a, b);
            }
        for (var tile = 0; tile < _pieceCount.Length; tile++)
            for (var i = 0; i < _pieceCount[tile]; i++)
                _parent[tile * TileCells + i] = Root(tile * TileCells + i);
    }

    private int Root(int piece)
    {
        var root = piece;
        while (_parent[root] != root) root = _parent[root];
        while (piece != root)
        {
            var next = _parent[piece];
            _parent[piece] = root;
            piece = next;
        }
        return root;
    }

    private CellRect TileBounds(int tx, int tz) =>
        new CellRect(tx * TileSize, tz * TileSize, tx * TileSize + TileSize - 1, tz * TileSize + TileSize - 1).Clip(_grid.Width, _grid.Depth);
}
