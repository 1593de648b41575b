using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Interaction;
using Porcelain.Game.Movement;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.TestSupport.Players;

namespace Porcelain.Soak;

/// <summary>
/// Plays one run in the house at random, through the input only: walks navigation paths to random spots of the floor
/// and wanders with random sticks, looks about, uses whatever is in view (doors, switches, furniture), switches the
/// flashlight, pauses and resumes, goes to the nearest door and uses it. The pickups and the monsters do the rest. An advert that a monster's touch brings
/// up is waited out and closed, as a player closes it, and the play goes on.
/// </summary>
internal sealed class SoakPlayer(HeadlessHost host, Random random, SimulatedAdNetwork network)
{
    private readonly NavigationPath _path = new();
    private readonly PlayerHands _hands = new(host.Input);
    private bool _screaming;

    /// <summary>
    /// Frames in which the player or a monster stood off the walkable floor's extent or half a metre under the
    /// ground floor (y = 0 in every scene), counted until the soak takes them.
    /// </summary>
    public int Escapes { get; set; }

    /// <summary>Monsters' touches over the whole soak, counted by the jumpscare they set off.</summary>
    public int Touches { get; private set; }

    /// <summary>Plays until <paramref name="seconds"/> of frames have passed or the run has ended on a panel; returns the seconds played.</summary>
    public float Play(float seconds, Func<bool> ended)
    {
        var played = 0f;
        while (played < seconds && !ended())
        {
            var (length, action) = random.Next(11) switch
            {
                < 4 => (random.Next(2, 8), WalkSomewhere()),
                < 7 => (random.Next(1, 3), Wander()),
                7 => (1, Press(Key.E)),
                8 => (1, Press(Key.F)),
                9 => (4, ToTheNearestDoor()),
                _ => (2, Pause()),
            };
            for (var i = 0; i < length / host.FrameTime && !ended(); i++)
            {
                action();
                host.RunFrame();
                played += host.FrameTime;
                if (Escaped()) Escapes++;
                CountTouch();
                // Refused until its countdown has run.
                network.CloseInterstitial();
            }
            Halt();
        }
        return played;
    }

    private SceneObject? Body => host.Engine.FindWithTag(Tags.Player);

    private void CountTouch()
    {
        var screaming = Body?.GetComponent<PlayerControl>()?.screamer.ActiveSelf ?? false;
        if (screaming && !_screaming) Touches++;
        _screaming = screaming;
    }

    // Monsters are copies at the top of the world, walking with an agent.
    private bool Escaped()
    {
        if (NavigationSystem.Of(host.Engine).CurrentGrid() is not { } grid) return false;
        if (Body is { } body && OffTheFloor(grid, body.Placement.Position)) return true;
        foreach (var root in host.Engine.Roots)
            if (root.ActiveInHierarchy && root.GetComponent<NavigationAgent>() is not null && OffTheFloor(grid, root.Placement.Position)) return true;
        return false;
    }

    private static bool OffTheFloor(NavigationGrid grid, Vector3 at) => grid.CellAt(at) < 0 || at.Y < -0.5f;

    private Action WalkSomewhere()
    {
        var navigation = NavigationSystem.Of(host.Engine);
        var grid = navigation.CurrentGrid();
        if (Body is not { } body || grid is null) return Wander();
        var cell = random.Next(grid.CellCount);
        if (!grid.IsWalkable(cell) || !navigation.FindPath(body.Placement.Position, grid.FloorPoint(cell), _path)) return Wander();
        return WalkThePath(body);
    }

    // The way out of a room whose doors are shut: walks up to the nearest door, looking at it, and uses it once near.
    private Action ToTheNearestDoor()
    {
        if (Body is not { } body || host.Engine.FindWithTag(Tags.MainCamera) is not { } camera) return Wander();
        var feet = body.Placement.Position;
        var door = SceneTree.Everything(host.Engine).Select(o => o.GetComponent<Door>()).OfType<Door>()
            .MinBy(d => Vector3.Distance(d.SceneObject.Placement.Position, feet));
        if (door is null || !NavigationSystem.Of(host.Engine).FindPath(feet, door.SceneObject.Placement.Position, _path)) return Wander();
        var walk = WalkThePath(body);
        var sensitivity = camera.GetComponent<FirstPersonLook>()?.sensitivity ?? 1;
        var used = false;
        return () =>
        {
            walk();
            var middle = door.SceneObject.Placement.Position;
            var yaw = PlayerHands.YawTo(camera.Placement, middle);
            _hands.TurnRight(yaw, sensitivity);
            if (used || PlayerHands.Flat(middle - camera.Placement.Position).Length() > 1.6f || MathF.Abs(yaw) > 10) return;
            host.Input.Press(Key.E);
            used = true;
        };
    }

    private Action WalkThePath(SceneObject body)
    {
        var next = 1;
        return () =>
        {
            var feet = body.Placement.Position;
            while (next < _path.CornerCount - 1 && PlayerHands.Flat(_path[next] - feet).Length() < 0.3f) next++;
            _hands.WalkToward(_path[Math.Min(next, _path.CornerCount - 1)], body.Placement);
        };
    }

    private Action Wander()
    {
        var (across, ahead, turn) = (Stick(), Stick(), Stick() * 3);
        var run = random.Next(3) == 0;
        return () =>
        {
            host.Input.SetAxis(AxisNames.Horizontal, across);
            host.Input.SetAxis(AxisNames.Vertical, ahead);
            host.Input.SetAxis(AxisNames.MouseX, turn);
            if (run) host.Input.Hold(Key.LeftShift);
        };
    }

    private Action Press(Key key)
    {
        var pressed = false;
        return () =>
        {
            if (!pressed) host.Input.Press(key);
            pressed = true;
        };
    }

    // Escape now and again after a second: paused, then playing on.
    private Action Pause()
    {
        var frames = 0;
        var again = (int)(1 / host.FrameTime);
        return () =>
        {
            if (frames == 0 || frames == again) host.Input.Press(Key.Escape);
            frames++;
        };
    }

    private void Halt()
    {
        _hands.Halt();
        host.Input.Release(Key.LeftShift);
    }

    private float Stick() => (float)(random.NextDouble() * 2 - 1);
}
