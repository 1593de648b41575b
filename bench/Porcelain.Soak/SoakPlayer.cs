using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Interaction;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.TestSupport.Players;

namespace Porcelain.Soak;

/// <summary>
/// Plays one run in the house at random through the scripted player: walks to random spots of the floor (opening the
/// shut doors on the way), wanders with random sticks, uses whatever is in view (doors, switches, furniture), switches
/// the flashlight, pauses and resumes, goes to the nearest door and uses it. The pickups and the monsters do the rest.
/// An advert that a monster's touch brings up is waited out and closed, as a player closes it, and the play goes on.
/// </summary>
internal sealed class SoakPlayer
{
    // Uses the nearest door from this far off its middle.
    private const float DoorReach = 1.4f;

    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly SimulatedAdNetwork _network;
    private readonly ScriptedPlayer _player;
    private bool _screaming;

    public SoakPlayer(HeadlessHost host, Random random, SimulatedAdNetwork network)
    {
        (_host, _random, _network) = (host, random, network);
        _player = new ScriptedPlayer(host);
        _player.FramePlayed += Watch;
    }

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
        _player.Until = ended;
        var started = _player.Seconds;
        while (_player.Seconds - started < seconds && !ended())
        {
            switch (_random.Next(11))
            {
                case < 4: WalkSomewhere(_random.Next(2, 8)); break;
                case < 7: Wander(_random.Next(1, 3)); break;
                case 7: PressAndWait(Key.E); break;
                case 8: PressAndWait(Key.F); break;
                case 9: ToTheNearestDoor(4); break;
                default: Pause(); break;
            }
        }
        return _player.Seconds - started;
    }

    private SceneObject? Body => _host.Engine.FindWithTag(Tags.Player);

    // After every frame: the escapes and touches counted, and an advert closed once its countdown has run.
    private void Watch()
    {
        if (Escaped()) Escapes++;
        var screaming = Body?.GetComponent<PlayerControl>()?.screamer.ActiveSelf ?? false;
        if (screaming && !_screaming) Touches++;
        _screaming = screaming;
        _network.CloseInterstitial();
    }

    // Monsters are copies at the top of the world, walking with an agent.
    private bool Escaped()
    {
        if (NavigationSystem.Of(_host.Engine).CurrentGrid() is not { } grid) return false;
        if (Body is { } body && OffTheFloor(grid, body.Placement.Position)) return true;
        foreach (var root in _host.Engine.Roots)
            if (root.ActiveInHierarchy && root.GetComponent<NavigationAgent>() is not null && OffTheFloor(grid, root.Placement.Position)) return true;
        return false;
    }

    private static bool OffTheFloor(NavigationGrid grid, Vector3 at) => grid.CellAt(at) < 0 || at.Y < -0.5f;

    private void WalkSomewhere(float seconds)
    {
        var grid = NavigationSystem.Of(_host.Engine).CurrentGrid();
        var cell = grid is null ? -1 : _random.Next(grid.CellCount);
        if (Body is null || grid is null || !grid.IsWalkable(cell) || _player.WalkTo(grid.FloorPoint(cell), withinSeconds: seconds) is not null)
            Wander(1);
    }

    // The way out of a room whose doors are shut: walks up to the nearest door and uses it, unless the walk opened it.
    private void ToTheNearestDoor(float seconds)
    {
        if (Body is not { } body) return;
        var door = SceneTree.Everything(_host.Engine).Select(o => o.GetComponent<Door>()).OfType<Door>()
            .MinBy(d => Vector3.Distance(d.SceneObject.Placement.Position, body.Placement.Position));
        if (door is null) return;
        var middle = door.SceneObject.Placement.Position;
        var opened = _player.Opened.Count;
        if (_player.WalkTo(middle, near: DoorReach, withinSeconds: seconds, stopWithin: DoorReach) is null && _player.Opened.Count == opened)
            _player.UseOn(door.SceneObject, middle, 2 * DoorReach);
    }

    private void Wander(float seconds) =>
        _player.Drift(Stick(), Stick(), Stick() * 3, running: _random.Next(3) == 0, seconds);

    private void PressAndWait(Key key)
    {
        _player.Press(key);
        _player.Wait(1);
    }

    // Escape, a second paused, Escape again and a second of playing on.
    private void Pause()
    {
        _player.Press(Key.Escape);
        _player.Wait(1);
        _player.Press(Key.Escape);
        _player.Wait(1);
    }

    private float Stick() => (float)(_random.NextDouble() * 2 - 1);
}
