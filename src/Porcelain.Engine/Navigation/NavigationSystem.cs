using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.Engine.Navigation;

/// <summary>
/// The navigation layer: bakes the walkable grid from the scene's static, solid box, sphere and capsule colliders when a
/// scene loads, keeps it up to date where such a collider moves, turns off or on (a door on its hinge), and finds paths
/// over it. Colliders added after the load count from the next <see cref="Bake"/>.
/// </summary>
public sealed class NavigationSystem : IEngineSystem
{
    // A grid larger than this is baked with coarser cells, so a stray far-off collider cannot eat the memory.
    private const int MaxCells = 4_000_000;

    private readonly GameEngine _engine;
    private readonly List<Collider> _colliders = [];
    private readonly PathFinder _finder = new();
    private NavigationObstacle[] _obstacles = [];
    private ColliderSnapshot[] _snapshots = [];
    private NavigationSettings _settings = new();
    private GridRasterizer _rasterizer;
    private NavigationGrid? _grid;
    private int _refreshedFrame = -1;
    private int _version;
    private bool _baked;
    private bool _inUse;

    internal NavigationSystem(GameEngine engine)
    {
        _engine = engine;
        _rasterizer = new GridRasterizer(_settings);
    }

    /// <summary>The navigation layer of <paramref name="engine"/>; from the first call on, each scene's grid is baked as it loads.</summary>
    public static NavigationSystem Of(GameEngine engine)
    {
        var navigation = engine.Systems.Get<NavigationSystem>();
        navigation._inUse = true;
        return navigation;
    }

    /// <summary>The grid's settings; changing them bakes the grid again.</summary>
    public NavigationSettings Settings
    {
        get => _settings;
        set
        {
            _settings = value;
            _rasterizer = new GridRasterizer(value);
            if (_baked) Bake();
        }
    }

    // A game that never asks for paths pays for no grid; one that does has it baked at load, not in its first frame.
    void IEngineSystem.SceneLoaded()
    {
        if (_inUse) Bake();
    }

    /// <summary>Bakes the whole grid from the static, solid colliders of the world as it stands now.</summary>
    public void Bake()
    {
        _baked = true;
        _refreshedFrame = _engine.Time.FrameCount;
        _colliders.Clear();
        foreach (var root in _engine.Roots) CollectStaticColliders(root);
        _obstacles = new NavigationObstacle[_colliders.Count];
        _snapshots = new ColliderSnapshot[_colliders.Count];
        var extent = new Vector4(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        for (var i = 0; i < _colliders.Count; i++)
        {
            _snapshots[i] = ColliderSnapshot.Of(_colliders[i]);
            _obstacles[i] = NavigationObstacle.Of(_colliders[i]);
            if (!_obstacles[i].Present) continue;
            var e = _obstacles[i].Extent(0);
            extent = new Vector4(MathF.Min(extent.X, e.X), MathF.Min(extent.Y, e.Y), MathF.Max(extent.Z, e.Z), MathF.Max(extent.W, e.W));
        }
        _grid = float.IsFinite(extent.X) ? MakeGrid(extent) : null;
        if (_grid is null) return;
        // At load, not at the monsters' first search some seconds into the game: a quarter of a megabyte in one frame.
        _finder.Fit(_grid.CellCount);
        var all = new CellRect(0, 0, _grid.Width - 1, _grid.Depth - 1);
        _rasterizer.Fill(_grid, _obstacles, all);
        _grid.LabelRegions(all);
    }

    /// <summary>
    /// Finds a path over the floor from <paramref name="from"/> to <paramref name="to"/>, or to the nearest point that can
    /// be reached when <paramref name="to"/> cannot. False when <paramref name="from"/> is on no walkable floor at all.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        var grid = CurrentGrid();
        if (grid is null) return false;
        var start = StartCell(grid, from);
        if (start < 0) return false;
        var region = grid.RegionOf(start);
        var target = grid.CellAt(to);
        var reaches = target >= 0 && grid.IsWalkable(target) && grid.RegionOf(target) == region;
        var goal = reaches ? target : grid.Nearest(to, region);
        var end = reaches ? OnFloor(to, grid.Floor[goal]) : grid.FloorPoint(goal);
        if (!_finder.Search(grid, start, goal)) return false;
        Straighten(grid, OnFloor(from, grid.Floor[start]), end, _finder.Cells, path);
        path.Reaches = reaches;
        return true;
    }

    /// <summary>The grid brought up to date with colliders that moved since the last look this frame; none in a scene without floors.</summary>
    internal NavigationGrid? CurrentGrid()
    {
        if (!_baked) Bake();
        var frame = _engine.Time.FrameCount;
        if (frame != _refreshedFrame)
        {
            _refreshedFrame = frame;
            if (_grid is not null) Refresh(_grid);
        }
        return _grid;
    }

    /// <summary>
    /// The walkable cell an agent at <paramref name="position"/> stands on, or the nearest one. A cell whose floor is out
    /// of a step's reach is not stood on: a door shut onto a monster leaves the top of its frame as that cell's floor.
    /// </summary>
    internal static int StartCell(NavigationGrid grid, Vector3 position)
    {
        var cell = grid.CellAt(position);
        return grid.StandsOn(cell, position) ? cell : grid.Nearest(position, NavigationGrid.NoRegion);
    }

    internal static Vector3 OnFloor(Vector3 point, float floor) => new(point.X, floor, point.Z);

    private void Refresh(NavigationGrid grid)
    {
        var changed = CellRect.Empty;
        var margin = _rasterizer.Clearance + grid.CellSize;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var snapshot = ColliderSnapshot.Of(_colliders[i]);
            if (snapshot == _snapshots[i]) continue;
            _snapshots[i] = snapshot;
            var now = NavigationObstacle.Of(_colliders[i]);
            if (now == _obstacles[i]) continue;
            if (_obstacles[i].Present) changed = changed.Union(grid.CellsIn(_obstacles[i].Extent(margin)));
            if (now.Present) changed = changed.Union(grid.CellsIn(now.Extent(margin)));
            _obstacles[i] = now;
        }
        if (changed.IsEmpty) return;
        var floors = _rasterizer.Fill(grid, _obstacles, changed);
        if (floors.IsEmpty) return;
        grid.LabelRegions(floors);
        grid.Version = ++_version;
    }

    private NavigationGrid MakeGrid(Vector4 extent)
    {
        var sizeX = extent.Z - extent.X;
        var sizeZ = extent.W - extent.Y;
        var cellSize = MathF.Max(_settings.CellSize, 0.01f);
        if (sizeX / cellSize * (sizeZ / cellSize) > MaxCells)
        {
            cellSize = MathF.Sqrt(sizeX * sizeZ / MaxCells);
            _engine.Log.Warning($"The walkable area is too large for cells of {_settings.CellSize}; baked with cells of {cellSize}");
        }
        // One spare cell on each side, so the edge cells of the floors are inside the grid.
        var width = (int)MathF.Ceiling(sizeX / cellSize) + 2;
        var depth = (int)MathF.Ceiling(sizeZ / cellSize) + 2;
        return new NavigationGrid(extent.X - cellSize, extent.Y - cellSize, width, depth, cellSize, _settings.StepHeight)
        {
            Version = ++_version,
        };
    }

    // Only the plain shapes: other collider kinds (a character controller) move by themselves though they carry no body.
    private void CollectStaticColliders(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
            if (component is (BoxCollider or SphereCollider or CapsuleCollider) and Collider { IsRemoved: false, AttachedRigidbody: null } collider)
                _colliders.Add(collider);
        foreach (var child in sceneObject.Children) CollectStaticColliders(child);
    }

    // Keeps the fewest corners: from each corner, walk the cell path for as long as the straight line stays walkable.
    private static void Straighten(NavigationGrid grid, Vector3 from, Vector3 end, ReadOnlySpan<int> cells, NavigationPath path)
    {
        path.Add(from);
        var anchor = from;
        var previous = from;
        if (grid.CellAt(from) != cells[0])
        {
            // Standing off the walkable cells (pressed against a wall): step onto the nearest one first.
            previous = anchor = grid.FloorPoint(cells[0]);
            path.Add(anchor);
        }
        for (var k = 1; k < cells.Length; k++)
        {
            var point = k == cells.Length - 1 ? end : grid.FloorPoint(cells[k]);
            if (!grid.LineOfSight(anchor, point))
            {
                path.Add(previous);
                anchor = previous;
            }
            previous = point;
        }
        path.Add(end);
    }
}
