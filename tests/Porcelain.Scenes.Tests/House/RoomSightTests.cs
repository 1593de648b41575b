using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// The rooms the camera cannot see into are left undrawn: from the bedroom where the player wakes, the corridor
/// shows only through an open door that is in view, and the rooms beyond it only where they show through that door;
/// both sides show from the threshold, and whatever goes undrawn keeps its colliders.
/// </summary>
public sealed class RoomSightTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly HouseParts _parts;
    private readonly RoomSight _sight;
    private readonly HouseDoor _door;

    public RoomSightTests()
    {
        (_host, _parts) = OpenHouse.Load(monsters: false);
        _host.RunFrames(2);
        _sight = _parts.Shell.House.GetComponentInChildren<RoomSight>()!;
        var bedroom = _parts.Plan.Spawn.Room;
        _door = _parts.Doors.First(d => d.Opening.Kind == OpeningKind.Door && (d.Opening.RoomA == bedroom || d.Opening.RoomB == bedroom));
    }

    public void Dispose() => _host.Dispose();

    private PlanOpening Opening => _door.Opening;
    private int Bedroom => Index(_parts.Plan.Spawn.Room);
    private int Beyond => Index(Opening.RoomA == _parts.Plan.Rooms[Bedroom].Name ? Opening.RoomB : Opening.RoomA);
    private Vector3 Doorway => _parts.Plan.Place(Opening).Centre.OnFloor(1.2f);
    private Vector3 InTheBedroom => _parts.Plan.Rooms[Bedroom].Area.Centre.OnFloor(1.6f);

    private int Index(string room) => _parts.Plan.Rooms.ToList().FindIndex(r => r.Name == room);

    private static Matrix4x4 Looking(Vector3 eye, Vector3 at) =>
        Matrix4x4.CreateLookAt(eye, at, Placement.WorldUp) * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, 16f / 9, 0.05f, 100f);

    private void OpenTheDoor()
    {
        _door.Door.Door.Interact();
        _host.RunSeconds(3);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void From_the_bedroom_the_room_beyond_its_door_shows_only_through_the_open_door_in_view(bool open, bool facingTheDoor, bool seen)
    {
        if (open) OpenTheDoor();
        var eye = InTheBedroom;
        _sight.Look(eye, Looking(eye, facingTheDoor ? Doorway : eye + (eye - Doorway)));

        Assert.True(_sight.Sees(Bedroom));
        Assert.Equal(seen, _sight.Sees(Beyond));
    }

    [Fact]
    public void With_every_door_open_the_bedroom_s_door_shows_only_the_rooms_in_line_beyond_it()
    {
        foreach (var door in _parts.Doors) door.Door.Door.Interact();
        _host.RunSeconds(3);
        var eye = InTheBedroom;
        _sight.Look(eye, Looking(eye, Doorway));

        var seen = Enumerable.Range(0, _parts.Plan.Rooms.Count).Count(_sight.Sees);
        Assert.True(_sight.Sees(Beyond));
        Assert.InRange(seen, 3, _parts.Plan.Rooms.Count / 2);
    }

    [Fact]
    public void On_the_threshold_both_rooms_show_whichever_way_the_camera_turns()
    {
        OpenTheDoor();
        var eye = Doorway with { Y = 1.6f };
        _sight.Look(eye, Looking(eye, eye + new Vector3(0, -0.2f, 1)));

        Assert.True(_sight.Sees(Bedroom));
        Assert.True(_sight.Sees(Beyond));
    }

    [Fact]
    public void Against_a_wall_of_the_corridor_the_rooms_behind_its_shut_doors_stay_undrawn()
    {
        // Beside the bedroom's door but a metre and a half short of it, close to the wall, looking down the corridor.
        var corridor = _parts.Plan.Room(TheHouse.Corridor).Area;
        var eye = new Vector3(corridor.West + 1, 1.6f, corridor.North - 0.3f);
        _sight.Look(eye, Looking(eye, eye + Vector3.UnitX));

        Assert.True(_sight.Sees(Index(TheHouse.Corridor)));
        Assert.False(_sight.Sees(Bedroom));
        Assert.False(_sight.Sees(Index(TheHouse.Study)));
    }

    [Fact]
    public void Of_a_room_seen_through_a_door_only_what_shows_through_it_is_drawn_after_the_room_before_it()
    {
        OpenTheDoor();
        var eye = InTheBedroom;
        _sight.Look(eye, Looking(eye, Doorway));

        // Through the bedroom's door at the west end of the corridor, its east half cannot be seen.
        var corridor = _parts.Shell.Rooms[TheHouse.Corridor].GetComponentsInChildren<MeshRenderer>();
        var eastHalf = corridor.Where(r => r.WorldBounds.Min.X > _parts.Plan.Room(TheHouse.Corridor).Area.Centre.X).ToList();
        Assert.NotEmpty(eastHalf);
        Assert.All(eastHalf, r => Assert.True(r.OutOfSight, r.SceneObject.Name));
        Assert.Contains(corridor, r => !r.OutOfSight && r.WorldBounds.Min.X < Doorway.X && r.WorldBounds.Max.X > Doorway.X);
        // The bedroom first, the corridor seen through its door next, and what stands outside the rooms (group 0) last.
        var bedroom = _parts.Shell.Rooms[_parts.Plan.Rooms[Bedroom].Name].GetComponentsInChildren<MeshRenderer>();
        var first = bedroom[0].DrawGroup;
        Assert.True(first < 0);
        Assert.All(bedroom, r => Assert.Equal(first, r.DrawGroup));
        Assert.All(corridor.Except(_parts.Doors.SelectMany(d => d.Door.Root.GetComponentsInChildren<MeshRenderer>())), r => Assert.Equal(first + 1, r.DrawGroup));
    }

    [Fact]
    public void A_room_out_of_sight_is_not_drawn_but_keeps_its_colliders_in_the_world()
    {
        // The player wakes with the door shut: the room beyond is out of sight.
        var beyond = _parts.Shell.Rooms[_parts.Plan.Rooms[Beyond].Name];
        var door = _door.Door.Root.GetComponentsInChildren<MeshRenderer>();
        var drawing = beyond.GetComponentsInChildren<MeshRenderer>().Except(door).ToList();
        var bedroomDrawing = _parts.Shell.Rooms[_parts.Plan.Rooms[Bedroom].Name].GetComponentsInChildren<MeshRenderer>();

        Assert.NotEmpty(drawing);
        Assert.All(drawing, r => Assert.True(r.OutOfSight));
        Assert.All(bedroomDrawing.Concat(door), r => Assert.False(r.OutOfSight));
        Assert.Contains(beyond.GetComponentsInChildren<Collider>(), c => c.IsActiveAndEnabled);
    }
}
