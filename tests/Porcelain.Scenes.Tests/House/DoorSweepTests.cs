using System.Numerics;
using Porcelain.Engine;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Rig;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// A door swinging shut on the player stops against the player, from either side of its doorway: the player stays in
/// the room they stand in, and is never shoved through the doorway or into the wall. Out of the way, the door shuts.
/// </summary>
public sealed class DoorSweepTests : IDisposable
{
    // A door swings in about a second; this is long enough for it to finish, or to have shoved the player through.
    private const float SwingSeconds = 2.5f;

    private readonly HeadlessHost _host;
    private readonly HouseParts _parts;
    private readonly HouseDoor _door;

    public DoorSweepTests()
    {
        (_host, _parts) = OpenHouse.Load(monsters: false);
        // The bedroom's door onto the corridor: it swings into the bedroom.
        _door = _parts.Doors.First(d => d.Opening.RoomA == TheHouse.Bedroom && d.Opening.RoomB == TheHouse.Corridor);
        _door.Door.Door.Interact();
        _host.RunSeconds(SwingSeconds);
    }

    public void Dispose() => _host.Dispose();

    private Vector3 Feet => _parts.Rig.Body.Placement.Position;

    // A point on the floor in the door's own space: x along the doorway from its middle, z across it, negative on the
    // side the leaf swings into.
    private Vector3 AtTheDoor(float along, float across) => _door.Door.Root.Placement.TransformPoint(new Vector3(along, 0, across));

    private void StandAt(Vector3 feet)
    {
        _parts.Rig.Start.Placement.Position = feet with { Y = 0 };
        _parts.Rig.Body.Placement.LocalPosition = default;
        _parts.Rig.Rigidbody.Velocity = default;
        _host.RunFrames(3);
    }

    // The leaf's nearest approach to the player's middle, on the floor plan.
    private float LeafGap()
    {
        var leaf = _door.Door.Leaf.Placement;
        var local = leaf.InverseTransformPoint(Feet);
        var half = new Vector2(0.45f, 0.02f);
        var outside = Vector2.Max(Vector2.Abs(new Vector2(local.X, local.Z)) - half, Vector2.Zero);
        return outside.Length();
    }

    [Theory]
    // In the bedroom, inside the leaf's sweep: between the open leaf and the doorway.
    [InlineData(0.1f, -0.5f, TheHouse.Bedroom)]
    [InlineData(-0.1f, -0.55f, TheHouse.Bedroom)]
    // In the corridor, with a foot in the doorway, where the shut leaf would stand.
    [InlineData(0f, 0.25f, TheHouse.Corridor)]
    [InlineData(0.1f, 0.3f, TheHouse.Corridor)]
    public void A_door_shut_on_the_player_in_its_sweep_stops_and_leaves_them_in_their_room(float along, float across, string room)
    {
        StandAt(AtTheDoor(along, across));
        Assert.Equal(room, _parts.Plan.RoomAt(new Vector2(Feet.X, Feet.Z))?.Name);
        var before = Feet;

        _door.Door.Door.Interact();
        _host.RunSeconds(SwingSeconds);

        Assert.Equal(room, _parts.Plan.RoomAt(new Vector2(Feet.X, Feet.Z))?.Name);
        Assert.True(Vector3.Distance(before, Feet) < 0.1f, $"the player was shoved from {before} to {Feet}");
        Assert.True(LeafGap() >= PlayerRig.Radius - 0.02f, $"the leaf stands {LeafGap():0.00} m from the player's middle");

        // Out of the way, the door goes on and shuts.
        StandAt(AtTheDoor(0, room == TheHouse.Bedroom ? -1.6f : 1f));
        _host.RunSeconds(SwingSeconds);
        Assert.True(Quaternion.Dot(_door.Door.Leaf.Parent!.Placement.LocalRotation, Quaternion.Identity) > 0.999f, "the door did not shut");
    }
}
