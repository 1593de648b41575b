using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Navigation;

/// <summary>
/// Walks its object over the walkable grid to a destination, each frame on scaled time: it speeds up to
/// <see cref="Speed"/>, brakes so as to stop at <see cref="StoppingDistance"/> from the end, and turns to face where it
/// goes. The object's position is its feet plus <see cref="BaseOffset"/>; only the placement is moved.
/// </summary>
public sealed class NavigationAgent : Component
{
    private const float SamePoint = 1e-3f;

    // It aims this far inside its stopping distance: float steps that aim at the stopping point itself come to rest
    // a hair outside it, and "remaining within stopping distance" would never hold.
    private const float Inside = 1e-4f;

    private readonly NavigationPath _path = new();
    private NavigationSystem _navigation = null!;
    private Vector3 _requested;
    private Vector3 _heading;
    private float _speed;
    private int _next;
    private int _pathVersion;
    private int _plannedCell = -1;

    /// <summary>Top speed, in units per second.</summary>
    [field: Stored] public float Speed { get; set; } = 3.5f;

    /// <summary>How fast it gains and sheds speed, in units per second squared; 0 or less changes speed at once.</summary>
    [field: Stored] public float Acceleration { get; set; } = 8f;

    /// <summary>How fast it turns to face its way, in degrees per second.</summary>
    [field: Stored] public float AngularSpeed { get; set; } = 120f;

    /// <summary>It stops when it is this far from the end of its path, along the path.</summary>
    [field: Stored] public float StoppingDistance { get; set; }

    /// <summary>Height of the object's position above the floor it walks on.</summary>
    [field: Stored] public float BaseOffset { get; set; }

    /// <summary>The world point it walks to: the one asked for, or the nearest reachable point when that cannot be reached.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>True once a destination was set that the agent found a way to.</summary>
    public bool HasPath => _path.CornerCount > 0;

    /// <summary>Distance left along the path to its end; 0 without a path.</summary>
    public float RemainingDistance => HasPath ? Vector3.Distance(Feet, _path[_next]) + _path.LengthFrom(_next) : 0;

    /// <summary>World velocity of this frame's walk.</summary>
    public Vector3 Velocity => _heading * _speed;

    /// <summary>The path it follows, from where it was when the path was planned.</summary>
    public NavigationPath Path => _path;

    private Vector3 Feet => Placement.Position - new Vector3(0, BaseOffset, 0);

    /// <summary>
    /// Sets where to walk; the path is ready when this returns. Setting it every frame is cheap while the new point is in
    /// sight of the path's last corner. Its own position stops the agent where it stands.
    /// </summary>
    public void SetDestination(Vector3 target)
    {
        _requested = target;
        var grid = _navigation.CurrentGrid();
        var feet = Feet;
        if (grid is null || Vector2.Distance(new Vector2(target.X, target.Z), new Vector2(feet.X, feet.Z)) < SamePoint)
        {
            _path.SetStraight(feet, feet);
            _next = 1;
            _pathVersion = grid?.Version ?? 0;
            Destination = feet;
            return;
        }
        if (!Retarget(grid, feet, target)) Plan(feet, target);
    }

    /// <inheritdoc/>
    protected internal override void OnCreate() => _navigation = NavigationSystem.Of(Engine);

    /// <inheritdoc/>
    protected internal override void OnFrame()
    {
        if (!HasPath) return;
        var grid = _navigation.CurrentGrid();
        if (grid is not null && grid.Version != _pathVersion)
        {
            if (_path.Reaches && StillWalkable(grid)) _pathVersion = grid.Version;
            else Plan(Feet, _requested);
        }
        if (HasPath) Walk(grid, Time.DeltaTime);
    }

    // The cheap way for a destination that moves a little: keep the path and only swing its last leg.
    private bool Retarget(NavigationGrid grid, Vector3 feet, Vector3 target)
    {
        if (!HasPath || _pathVersion != grid.Version) return false;
        var cell = grid.CellAt(target);
        // Still out of reach in the same cell: the way to the nearest point has not changed.
        if (!_path.Reaches) return cell == _plannedCell;
        if (cell < 0 || !grid.IsWalkable(cell)) return false;
        var end = NavigationSystem.OnFloor(target, grid.Floor[cell]);
        var last = _path.CornerCount - 1;
        if (_next < last && grid.LineOfSight(_path[last - 1], end)) _path[last] = end;
        else if (grid.LineOfSight(feet, end))
        {
            _path.SetStraight(feet, end);
            _next = 1;
        }
        else return false;
        Destination = end;
        return true;
    }

    private void Plan(Vector3 feet, Vector3 target)
    {
        _next = 1;
        if (_navigation.FindPath(feet, target, _path))
        {
            var grid = _navigation.CurrentGrid()!;
            _pathVersion = grid.Version;
            _plannedCell = grid.CellAt(target);
            Destination = _path.End;
        }
        else
        {
            _speed = 0;
            Destination = target;
        }
    }

    // After the grid changed: whether the rest of the path still runs over walkable cells.
    private bool StillWalkable(NavigationGrid grid)
    {
        if (!grid.LineOfSight(Feet, _path[_next])) return false;
        for (var i = _next; i < _path.CornerCount - 1; i++)
            if (!grid.LineOfSight(_path[i], _path[i + 1])) return false;
        return true;
    }

    private void Walk(NavigationGrid? grid, float deltaTime)
    {
        if (deltaTime <= 0) return;
        var toStop = RemainingDistance - StoppingDistance;
        if (toStop <= 0)
        {
            _speed = 0;
            return;
        }

        // Brake in time to stop at the stopping distance.
        var wanted = Acceleration > 0 ? MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * toStop)) : Speed;
        _speed = _speed >= wanted || Acceleration <= 0 ? wanted : MathF.Min(wanted, _speed + Acceleration * deltaTime);
        var step = MathF.Min(_speed * deltaTime, toStop + Inside);

        var position = Feet;
        while (step > 0)
        {
            var offset = _path[_next] - position;
            var length = offset.Length();
            if (length > 1e-6f) _heading = offset / length;
            if (length > step)
            {
                position += _heading * step;
                break;
            }
            position = _path[_next];
            step -= length;
            if (_next == _path.CornerCount - 1) break;
            _next++;
        }

        var cell = grid?.CellAt(position) ?? -1;
        // Up or down a step at a time: never onto what stands over its cell now.
        if (grid is not null && grid.StandsOn(cell, position)) position.Y = grid.Floor[cell];
        Placement.Position = position + new Vector3(0, BaseOffset, 0);
        TurnTowards(_heading, deltaTime);
    }

    private void TurnTowards(Vector3 heading, float deltaTime)
    {
        if (heading.X * heading.X + heading.Z * heading.Z < 1e-8f) return;
        var wanted = Quaternion.CreateFromAxisAngle(Placement.WorldUp, MathF.Atan2(heading.X, heading.Z));
        var current = Placement.Rotation;
        var angle = 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(current, wanted)), 1f));
        var maxTurn = AngularSpeed * (MathF.PI / 180f) * deltaTime;
        Placement.Rotation = angle <= maxTurn ? wanted : Quaternion.Slerp(current, wanted, maxTurn / angle);
    }
}
