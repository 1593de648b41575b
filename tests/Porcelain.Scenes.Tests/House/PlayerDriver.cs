using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.Physics;
using Porcelain.Game.Interaction;
using Porcelain.Scenes.Rig;
using Porcelain.TestSupport.Players;
using static Porcelain.TestSupport.Players.PlayerHands;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// Plays the real player rig as a player would, through its input only: turns with the look axes, walks with the
/// movement axes along paths planned over a walkable grid, stops before a shut door in its way and opens it with E,
/// and switches the flashlight with F. Each walk says why it failed, for the level's designer.
/// </summary>
internal sealed class PlayerDriver(HeadlessHost host, PlayerRigParts rig, Func<Vector3, Vector3, NavigationPath, bool> plan)
{
    // A corner counts as passed this close; the last one as reached. Passed any sooner, the walk cuts the corner
    // of what it turns round.
    private const float CornerWithin = 0.15f, ArriveWithin = 0.2f;

    private const string Stuck = "stuck";

    // Opens a shut door from this far off its middle, clear of the leaf's swing, when the path passes within the
    // doorway's half width.
    private const float DoorReach = 1.45f, DoorwayHalfWidth = 0.45f;

    // Close enough to meet a low drawer's front, seen steeply from above.
    private const float FacingWithin = 0.5f;

    // Not having moved this far in this long is being stuck.
    private const float StuckSeconds = 1f, StuckDistance = 0.25f;

    private readonly NavigationPath _path = new();
    private readonly PlayerHands _hands = new(host.Input);
    private readonly Door[] _doors = [.. AllDoors(host.Engine)];

    public Vector3 Feet => rig.Body.Placement.Position;

    public Vector3 Eye => rig.Camera.Placement.Position;

    /// <summary>Doors this driver opened, in order.</summary>
    public List<Door> Opened { get; } = [];

    /// <summary>Game seconds this driver has played.</summary>
    public float Seconds { get; private set; }

    /// <summary>
    /// Walks to <paramref name="target"/> on the floor, or where the walkable floor ends nearest to it when that is
    /// within <paramref name="near"/>; null when it got there, else what stopped it. Held up on the way, it plans
    /// again from where it stands, once.
    /// </summary>
    public string? WalkTo(Vector3 target, float near = 0f, float withinSeconds = 60f)
    {
        var deadline = Seconds + withinSeconds;
        for (var attempt = 0; ; attempt++)
        {
            if (!plan(Feet, target, _path) || (!_path.Reaches && Flat(_path.End - target).Length() > near))
                return $"no path from {Ground(Feet)} to {Ground(target)}";
            var outcome = Follow(_path.Corners.ToArray(), deadline);
            Halt();
            if (outcome != Stuck) return outcome;
            // Held up where the floor ends short of the target, which is as near as it gets.
            if (Flat(target - Feet).Length() <= near) return null;
            if (attempt == 1) return $"stuck at {Ground(Feet)} on the way to {Ground(target)}";
        }
    }

    /// <summary>Turns the view onto <paramref name="point"/>, standing; null when it faces it.</summary>
    public string? Face(Vector3 point, float withinSeconds = 3f)
    {
        for (var started = Seconds; Seconds - started < withinSeconds;)
        {
            var (yaw, pitch) = Errors(point);
            if (MathF.Abs(yaw) < FacingWithin && MathF.Abs(pitch) < FacingWithin)
            {
                Halt();
                return null;
            }
            Turn(yaw, pitch);
            host.Input.SetAxis(AxisNames.Horizontal, 0);
            host.Input.SetAxis(AxisNames.Vertical, 0);
            Frame();
        }
        Halt();
        return $"cannot face {point} from {Ground(Feet)}";
    }

    /// <summary>Presses <paramref name="key"/> for one frame.</summary>
    public void Press(Key key)
    {
        host.Input.Press(key);
        Frame();
    }

    /// <summary>Stands still for a while.</summary>
    public void Wait(float seconds)
    {
        Halt();
        for (var started = Seconds; Seconds - started < seconds;) Frame();
    }

    /// <summary>
    /// Turns onto <paramref name="aim"/> and presses E once the view's middle meets <paramref name="target"/> first,
    /// within <paramref name="reach"/>; null when it pressed, else what stood in the way.
    /// </summary>
    public string? UseOn(SceneObject target, Vector3 aim, float reach)
    {
        if (Face(aim) is { } trouble) return trouble;
        var eye = rig.Camera.Placement;
        if (!PhysicsWorld.Of(host.Engine).Raycast(eye.Position, eye.Forward, reach, out var hit) || hit.Collider.SceneObject != target)
            return $"the {target.Name} at {Ground(aim)} is not in view from {Ground(Feet)}" + (hit.Collider is { } other ? $" ({other.SceneObject.Name} is)" : "");
        Press(Key.E);
        return null;
    }

    // Walks the corners until the last is reached (null), the walk is held up (Stuck), or something else stops it.
    private string? Follow(Vector3[] corners, float deadline)
    {
        var next = 1;
        var (stuckAt, stuckSince) = (Feet, Seconds);
        while (Seconds < deadline)
        {
            var feet = Feet;
            while (next < corners.Length - 1 && Flat(corners[next] - feet).Length() < CornerWithin) next++;
            if (next == corners.Length - 1 && Flat(corners[next] - feet).Length() < ArriveWithin) return null;
            if (ShutDoorAhead(feet, corners, next) is { } door)
            {
                if (OpenDoor(door) is { } trouble) return trouble;
                (stuckAt, stuckSince) = (Feet, Seconds);
                continue;
            }
            if (Flat(feet - stuckAt).Length() > StuckDistance) (stuckAt, stuckSince) = (feet, Seconds);
            else if (Seconds - stuckSince > StuckSeconds) return Stuck;
            Steer(corners[next], lookUp: 0f);
            Frame();
        }
        return $"out of time at {Ground(Feet)}";
    }

    private string? OpenDoor(Door door)
    {
        Halt();
        var middle = door.SceneObject.Placement.Position;
        if (UseOn(door.SceneObject, middle, 2 * DoorReach) is { } trouble) return trouble;
        if (!door.isOpen) return $"the door at {Ground(middle)} does not open from {Ground(Feet)}";
        Opened.Add(door);
        // The leaf swings for a little over a second.
        Wait(1.3f);
        return null;
    }

    // A shut door whose doorway the path ahead passes through within reach.
    private Door? ShutDoorAhead(Vector3 feet, Vector3[] corners, int next)
    {
        foreach (var door in _doors)
        {
            if (door.isOpen) continue;
            var middle = Flat(door.SceneObject.Placement.Position);
            var from = Flat(feet);
            var walked = 0f;
            for (var i = next; i < corners.Length && walked <= DoorReach; i++)
            {
                var to = Flat(corners[i]);
                var (distance, along) = DistanceToSegment(middle, from, to);
                if (distance < DoorwayHalfWidth && walked + along <= DoorReach) return door;
                walked += (to - from).Length();
                from = to;
            }
        }
        return null;
    }

    private void Steer(Vector3 aim, float lookUp)
    {
        var (yaw, _) = Errors(aim);
        Turn(yaw, lookUp - Pitch());
        _hands.WalkToward(aim, rig.Body.Placement);
    }

    private void Turn(float yaw, float pitch) => _hands.Turn(yaw, pitch, rig.Look.sensitivity);

    private void Halt() => _hands.Halt();

    private void Frame()
    {
        host.RunFrame();
        Seconds += host.FrameTime;
    }

    // How far to turn right and to look up, in degrees, to face a point from the eye.
    private (float Yaw, float Pitch) Errors(Vector3 point)
    {
        var eye = rig.Camera.Placement;
        var to = point - eye.Position;
        var pitch = Degrees(MathF.Atan2(to.Y, Flat(to).Length())) - Pitch();
        return (YawTo(eye, point), pitch);
    }

    private float Pitch()
    {
        var forward = rig.Camera.Placement.Forward;
        return Degrees(MathF.Atan2(forward.Y, Flat(forward).Length()));
    }

    private static (float Distance, float Along) DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        var t = span.LengthSquared() > 1e-8f ? Math.Clamp(Vector2.Dot(point - from, span) / span.LengthSquared(), 0f, 1f) : 0f;
        return (Vector2.Distance(point, from + span * t), span.Length() * t);
    }

    private static IEnumerable<Door> AllDoors(GameEngine engine)
    {
        var pending = new Stack<SceneObject>(engine.Roots);
        while (pending.TryPop(out var sceneObject))
        {
            if (sceneObject.GetComponent<Door>() is { } door) yield return door;
            foreach (var child in sceneObject.Children) pending.Push(child);
        }
    }

    private static string Ground(Vector3 v) => $"({v.X:0.0}, {v.Z:0.0})";
}
