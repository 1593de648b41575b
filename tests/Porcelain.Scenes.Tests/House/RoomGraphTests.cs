using System.Numerics;
using Porcelain.Engine;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// The one room graph answers which rooms a point stands in: the room it is inside, both rooms on the threshold of an
/// open door or an arch, only its own side at a shut door, and none outside the house.
/// </summary>
public sealed class RoomGraphTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly HouseParts _parts;
    private readonly RoomGraph _graph;

    public RoomGraphTests()
    {
        (_host, _parts) = OpenHouse.Load(monsters: false);
        _host.RunFrames(2);
        _graph = RoomGraph.Build(_parts.Plan, _parts.Shell, new HouseWaysParts(_parts.Doors, _parts.GateAt30, _parts.GateAt45));
    }

    public void Dispose() => _host.Dispose();

    private uint Rooms(params string[] names) =>
        names.Aggregate(0u, (set, name) => set | RoomGraph.Bit(_parts.Plan.Rooms.ToList().FindIndex(r => r.Name == name)));

    // A step into the first room of the opening between two rooms.
    private Vector2 Threshold(string roomA, string roomB)
    {
        var place = _parts.Plan.Place(_parts.Plan.Openings.Single(o => o.RoomA == roomA && o.RoomB == roomB));
        return place.Centre + place.Inward * 0.3f;
    }

    [Fact]
    public void A_point_stands_in_its_room_and_on_an_open_threshold_in_both()
    {
        var bedroom = _parts.Plan.Room(TheHouse.Bedroom).Area.Centre;
        var cases = new (Vector2 At, uint Rooms)[]
        {
            (bedroom, Rooms(TheHouse.Bedroom)),
            (Threshold(TheHouse.Bedroom, TheHouse.Corridor), Rooms(TheHouse.Bedroom)),
            (Threshold(TheHouse.Hall, TheHouse.LivingRoom), Rooms(TheHouse.Hall, TheHouse.LivingRoom)),
            (new Vector2(-20, -20), 0u),
        };
        Assert.All(cases, c => Assert.Equal(c.Rooms, _graph.Underfoot(c.At)));

        _parts.Doors.Single(d => d.Opening.RoomA == TheHouse.Bedroom && d.Opening.RoomB == TheHouse.Corridor).Door.Door.Interact();
        _host.RunSeconds(3);

        Assert.Equal(Rooms(TheHouse.Bedroom, TheHouse.Corridor), _graph.Underfoot(Threshold(TheHouse.Bedroom, TheHouse.Corridor)));
    }

    [Fact]
    public void Its_rooms_are_the_plans_in_order_and_its_openings_join_the_plans_rooms()
    {
        var names = _parts.Plan.Rooms.Select(r => r.Name).ToList();
        Assert.Equal(names.Select(n => _parts.Shell.Rooms[n]), _graph.Rooms.ToArray());
        Assert.Equal(_parts.Plan.Openings.Select(o => (names.IndexOf(o.RoomA), names.IndexOf(o.RoomB))),
            _graph.Openings.ToArray().Select(o => (o.RoomA, o.RoomB)));
    }
}
