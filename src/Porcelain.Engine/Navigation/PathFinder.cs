namespace Porcelain.Engine.Navigation;

/// <summary>
/// A* over the grid's cells with 8 neighbours and the octile distance, slightly weighted, as the estimate. Its buffers are kept between
/// searches, and a search number marks which entries are current, so a search allocates nothing.
/// </summary>
internal sealed class PathFinder
{
    private const float Diagonal = 1.41421356f;

    // Leaning on the estimate a little breaks the many ties of a grid towards the goal: a cross-house search visits
    // half the cells, for a cell path at most 5% longer than the shortest, and straightening takes most of that away.
    private const float EstimateWeight = 1.05f;

    private float[] _cost = [];
    private float[] _score = [];
    private int[] _parent = [];
    private int[] _seen = [];
    private int[] _closed = [];
    private int[] _heapIndex = [];
    private int[] _heap = [];
    private int[] _cells = [];
    private int _cellsStart;
    private int _heapCount;
    private int _search;

    /// <summary>The cells of the last path found, from start to goal.</summary>
    public ReadOnlySpan<int> Cells => _cells.AsSpan(_cellsStart, _cells.Length - _cellsStart);

    /// <summary>Finds the cheapest cell path; false when the goal cannot be reached from the start.</summary>
    public bool Search(NavigationGrid grid, int start, int goal)
    {
        Fit(grid.CellCount);
        _search++;
        _heapCount = 0;
        int goalX = grid.X(goal), goalZ = grid.Z(goal);
        Open(start, 0, Estimate(grid.X(start) - goalX, grid.Z(start) - goalZ), -1);
        while (_heapCount > 0)
        {
            var cell = Pop();
            if (cell == goal)
            {
                CollectPath(goal);
                return true;
            }
            _closed[cell] = _search;
            int x = grid.X(cell), z = grid.Z(cell);
            for (var d = 0; d < NavigationGrid.NeighbourCount; d++)
            {
                var next = grid.Neighbour(cell, x, z, d);
                if (next < 0 || _closed[next] == _search) continue;
                var cost = _cost[cell] + (NavigationGrid.IsDiagonal(d) ? Diagonal : 1f);
                if (_seen[next] == _search && cost >= _cost[next]) continue;
                Open(next, cost, cost + Estimate(x + NavigationGrid.DirX[d] - goalX, z + NavigationGrid.DirZ[d] - goalZ), cell);
            }
        }
        _cellsStart = _cells.Length;
        return false;
    }

    /// <summary>Sizes the buffers for a grid of <paramref name="cellCount"/> cells, so that its first search allocates nothing either.</summary>
    public void Fit(int cellCount)
    {
        if (_cost.Length == cellCount) return;
        _cost = new float[cellCount];
        _score = new float[cellCount];
        _parent = new int[cellCount];
        _seen = new int[cellCount];
        _closed = new int[cellCount];
        _heapIndex = new int[cellCount];
        _heap = new int[cellCount];
        _cells = new int[cellCount];
        _search = 0;
    }

    // The octile distance over a cell offset: straight steps plus diagonal ones, without walls.
    private static float Estimate(int offsetX, int offsetZ)
    {
        var dx = Math.Abs(offsetX);
        var dz = Math.Abs(offsetZ);
        return EstimateWeight * (Math.Max(dx, dz) + (Diagonal - 1) * Math.Min(dx, dz));
    }

    private void Open(int cell, float cost, float score, int parent)
    {
        _cost[cell] = cost;
        _score[cell] = score;
        _parent[cell] = parent;
        if (_seen[cell] != _search)
        {
            _seen[cell] = _search;
            _heap[_heapCount] = cell;
            _heapIndex[cell] = _heapCount++;
        }
        SiftUp(_heapIndex[cell]);
    }

    private int Pop()
    {
        var top = _heap[0];
        _heap[0] = _heap[--_heapCount];
        _heapIndex[_heap[0]] = 0;
        if (_heapCount > 0) SiftDown(0);
        return top;
    }

    private void SiftUp(int index)
    {
        var cell = _heap[index];
        while (index > 0)
        {
            var parent = (index - 1) / 2;
            if (_score[_heap[parent]] <= _score[cell]) break;
            Place(_heap[parent], index);
            index = parent;
        }
        Place(cell, index);
    }

    private void SiftDown(int index)
    {
        var cell = _heap[index];
        while (true)
        {
            var child = 2 * index + 1;
            if (child >= _heapCount) break;
            if (child + 1 < _heapCount && _score[_heap[child + 1]] < _score[_heap[child]]) child++;
            if (_score[_heap[child]] >= _score[cell]) break;
            Place(_heap[child], index);
            index = child;
        }
        Place(cell, index);
    }

    private void Place(int cell, int index)
    {
        _heap[index] = cell;
        _heapIndex[cell] = index;
    }

    private void CollectPath(int goal)
    {
        _cellsStart = _cells.Length;
        for (var cell = goal; cell >= 0; cell = _parent[cell])
            _cells[--_cellsStart] = cell;
    }
}
