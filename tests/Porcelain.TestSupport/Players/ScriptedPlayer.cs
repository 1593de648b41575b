using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.Physics;
using Porcelain.Game.Interaction;
using Porcelain.Game.Movement;
using Porcelain.Game.Vocabulary;
using static Porcelain.TestSupport.Players.PlayerHands;

namespace Porcelain.TestSupport.Players;

/// <summary>
/// Plays the player in the scene as a player would, through the game's input only: turns with the look axes, walks
/// with the movement axes along planned paths, stops before a shut door in its way and opens it with E, presses keys
/// and holds the sticks. The house's tests script it step by step; the soak picks its steps at random. Each step
/// answers null when done, else what stopped it, for the level's designer.
/// </summary>
public sealed class ScriptedPlayer
{
    // A corner counts as passed this close; the last one as reached. Passed any sooner, the walk cuts the corner
    // of what it turns round.
    private const float CornerWithin = 0.15f, ArriveWithin = 0.2f;

    private const string Stuck = "stuck", Interrupted = "interrupted";

    // Opens a shut door from this far off its middle, clear of the leaf's swing, when the path passes within the
    // doorway's half width.
    private const float DoorReach = 1.45f, DoorwayHalfWidth = 0.45f;

    // Close enough to meet a low drawer's front, seen steeply from above.
    private const float FacingWithin = 0.5f;

    // Not having moved this far in this long is being stuck.
    private const float StuckSeconds = 1f, StuckDistance = 0.25f;

    private readonly HeadlessHost _host;
    private readonly Func<Vector3, Vector3, NavigationPath, bool> _plan;
    private readonly NavigationPath _path = new();
    private readonly PlayerHands _hands;
    private SceneObject? _body, _camera;
    private FirstPersonLook? _look;
    private Door[] _doors = [];

    /// <summary>
    /// A player for the scene's body tagged "Player" and its camera tagged "MainCamera", found again when a scene
    /// loads anew; paths are planned by <paramref name="plan"/>, else by the scene's navigation.
    /// </summary>
    public ScriptedPlayer(HeadlessHost host, Func<Vector3, Vector3, NavigationPath, bool>? plan = null)
    {
        _host = host;
        _hands = new PlayerHands(host.Input);
        _plan = plan ?? ((from, to, path) => NavigationSystem.Of(host.Engine).FindPath(from, to, path));
    }

    /// <summary>Ends whatever step is under way when it turns true, checked after every frame.</summary>
    public Func<bool> Until { get; set; } = () => false;

    /// <summary>Raised after every frame this player plays.</summary>
    public event Action? FramePlayed;

    public Vector3 Feet => Body.Placement.Position;

    public Vector3 Eye => Camera.Placement.Position;

    /// <summary>Doors this player opened on its walks in this scene, in order.</summary>
    public List<Door> Opened { get; } = [];

    /// <summary>Game seconds this player has played.</summary>
    public float Seconds { get; private set; }

    private SceneObject Body => Rig().Body;

    private SceneObject Camera => Rig().Camera;

    /// <summary>
    /// Walks to <paramref name="target"/> on the floor, or where the walkable floor ends nearest to it when that is
    /// within <paramref name="near"/>, and stops within <paramref name="stopWithin"/> of it. Held up on the way, it
    /// plans again from where it stands, once.
    /// </summary>
    public string? WalkTo(Vector3 target, float near = 0f, float withinSeconds = 60f, float stopWithin = ArriveWithin)
    {
        var deadline = Seconds + withinSeconds;
        for (var attempt = 0; ; attempt++)
        {
            if (!_plan(Feet, target, _path) || (!_path.Reaches && Flat(_path.End - target).Length() > near))
                return $"no path from {Ground(Feet)} to {Ground(target)}";
            var outcome = Follow(_path.Corners.ToArray(), deadline, stopWithin);
            Halt();
            if (outcome != Stuck) return outcome;
            // Held up where the floor ends short of the target, which is as near as it gets.
            if (Flat(target - Feet).Length() <= near) return null;
            if (attempt == 1) return $"stuck at {Ground(Feet)} on the way to {Ground(target)}";
        }
    }

    /// <summary>Turns the view onto <paramref name="point"/>, standing.</summary>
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
            Halt();
            Turn(yaw, pitch);
            if (!Frame()) return Interrupted;
        }
        Halt();
        return $"cannot face {point} from {Ground(Feet)}";
    }

    /// <summary>Presses <paramref name="key"/> for one frame.</summary>
    public void Press(Key key)
    {
        _host.Input.Press(key);
        Frame();
    }

    /// <summary>Stands still for a while.</summary>
    public string? Wait(float seconds)
    {
        Halt();
        for (var started = Seconds; Seconds - started < seconds;)
            if (!Frame()) return Interrupted;
        return null;
    }

    /// <summary>
    /// Holds the sticks where they are put, <paramref name="across"/> and <paramref name="ahead"/> for walking and
    /// <paramref name="turn"/> for looking, running when asked, for a while; then lets go.
    /// </summary>
    public string? Drift(float across, float ahead, float turn, bool running, float seconds)
    {
        _host.Input.SetAxis(AxisNames.Horizontal, across);
        _host.Input.SetAxis(AxisNames.Vertical, ahead);
        _host.Input.SetAxis(AxisNames.MouseX, turn);
        if (running) _host.Input.Hold(Key.LeftShift);
        string? outcome = null;
        for (var started = Seconds; Seconds - started < seconds && outcome is null;)
            if (!Frame()) outcome = Interrupted;
        _host.Input.Release(Key.LeftShift);
        Halt();
        return outcome;
    }

    /// <summary>
    /// Turns onto <paramref name="aim"/> and presses E once the view's middle meets <paramref name="target"/> first,
    /// within <paramref name="reach"/>.
    /// </summary>
    public string? UseOn(SceneObject target, Vector3 aim, float reach)
    {
        if (Face(aim) is { } trouble) return trouble;
        var eye = Camera.Placement;
        if (!PhysicsWorld.Of(_host.Engine).Raycast(eye.Position, eye.Forward, reach, out var hit) || hit.Collider.SceneObject != target)
            return $"the {target.Name} at {Ground(aim)} is not in view from {Ground(Feet)}" + (hit.Collider is { } other ? $" ({other.SceneObject.Name} is)" : "");
        Press(Key.E);
        return null;
    }

    // Walks the corners until the last is reached (null), the walk is held up (Stuck), or something else stops it.
    private string? Follow(Vector3[] corners, float deadline, float stopWithin)
    {
        var next = 1;
        var (stuckAt, stuckSince) = (Feet, Seconds);
        while (Seconds < deadline)
        {
            var feet = Feet;
            while (next < corners.Length - 1 && Flat(corners[next] - feet).Length() < CornerWithin) next++;
            if (next == corners.Length - 1 && Flat(corners[next] - feet).Length() < stopWithin) return null;
            if (ShutDoorAhead(feet, corners, next) is { } door)
            {
                if (OpenDoor(door) is { } trouble) return trouble;
                (stuckAt, stuckSince) = (Feet, Seconds);
                continue;
            }
            if (Flat(feet - stuckAt).Length() > StuckDistance) (stuckAt, stuckSince) = (feet, Seconds);
            else if (Seconds - stuckSince > StuckSeconds) return Stuck;
            Steer(corners[next]);
            if (!Frame()) return Interrupted;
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
        return Wait(1.3f);
    }

    // A shut door whose doorway the path ahead passes through within reach.
    private Door? ShutDoorAhead(Vector3 feet, Vector3[] corners, int next)
    {
        foreach (var door in Doors())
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

    // Walks at the aim with the view turned onto it and level.
    private void Steer(Vector3 aim)
    {
        var (yaw, _) = Errors(aim);
        Turn(yaw, -Pitch());
        _hands.WalkToward(aim, Body.Placement);
    }

    private void Turn(float yaw, float pitch) => _hands.Turn(yaw, pitch, Rig().Look.sensitivity);

    private void Halt() => _hands.Halt();

    // Plays one frame; false when the step under way is to end.
    private bool Frame()
    {
        _host.RunFrame();
        Seconds += _host.FrameTime;
        FramePlayed?.Invoke();
        return !Until();
    }

    // The body, camera and doors, kept while the body is only hidden (a death) and found again once a new scene has them.
    private (SceneObject Body, SceneObject Camera, FirstPersonLook Look) Rig()
    {
        if (_body is null || _body.IsRemoved || _camera is null || _camera.IsRemoved || _look is null)
        {
            _body = _host.Engine.FindWithTag(Tags.Player) ?? throw new InvalidOperationException("no player in the scene");
            _camera = _host.Engine.FindWithTag(Tags.MainCamera) ?? throw new InvalidOperationException("no camera in the scene");
            _look = _camera.GetComponent<FirstPersonLook>() ?? throw new InvalidOperationException("the camera does not look");
            _doors = [.. AllDoors(_host.Engine)];
            Opened.Clear();
        }
        return (_body, _camera, _look);
    }

    // How far to turn right and to look up, in degrees, to face a point from the eye.
    private (float Yaw, float Pitch) Errors(Vector3 point)
    {
        var eye = Camera.Placement;
        var to = point - eye.Position;
        var pitch = Degrees(MathF.Atan2(to.Y, Flat(to).Length())) - Pitch();
        return (YawTo(eye, point), pitch);
    }

    private float Pitch()
    {
        var forward = Camera.Placement.Forward;
        return Degrees(MathF.Atan2(forward.Y, Flat(forward).Length()));
    }

    private static (float Distance, float Along) DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        var t = span.LengthSquared() > 1e-8f ? Math.Clamp(Vector2.Dot(point - from, span) / span.LengthSquared(), 0f, 1f) : 0f;
        return (Vector2.Distance(point, from + span * t), span.Length() * t);
    }

    // The scene's doors, which never come or go within one.
    private Door[] Doors()
    {
        Rig();
        return _doors;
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
