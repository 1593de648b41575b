using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// A lamp lights its own room and the rooms it can shine into, never the next room through a wall: the bedroom's
/// lamp reaches the corridor only while the door between them stands open, the hall's reaches the living room
/// through the arch always, and the flashlight lights every room; a monster is lit as the room it stands in.
/// </summary>
public sealed class RoomLightingTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly HouseParts _parts;

    public RoomLightingTests()
    {
        (_host, _parts) = OpenHouse.Load(monsters: false);
        _host.RunFrames(2);
    }

    public void Dispose() => _host.Dispose();

    private Light LampOf(string room) => _parts.Lamps.Single(l => l.Lamp.Room == room).Parts.Light;

    // Whether the light shades any of the room's own meshes; its doors face the next room too and are left out.
    private bool Lights(Light light, string room)
    {
        var doors = _parts.Doors.SelectMany(d => d.Door.Root.GetComponentsInChildren<MeshRenderer>()).ToHashSet();
        return _parts.Shell.Rooms[room].GetComponentsInChildren<MeshRenderer>().Any(r => !doors.Contains(r) && (r.LightLayers & light.Layers) != 0);
    }

    [Fact]
    public void The_bedroom_lamp_reaches_the_corridor_only_through_the_open_door()
    {
        var bedroom = _parts.Plan.Spawn.Room;
        var door = _parts.Doors.First(d => d.Opening.Kind == OpeningKind.Door
            && new[] { d.Opening.RoomA, d.Opening.RoomB }.Order().SequenceEqual(new[] { bedroom, TheHouse.Corridor }.Order()));
        var lamp = LampOf(bedroom);
        Assert.True(Lights(lamp, bedroom));
        Assert.False(Lights(lamp, TheHouse.Corridor));
        Assert.False(Lights(lamp, TheHouse.Study));

        door.Door.Door.Interact();
        _host.RunSeconds(3);

        Assert.True(Lights(lamp, TheHouse.Corridor));
        Assert.False(Lights(lamp, TheHouse.Study));
    }

    [Fact]
    public void An_arch_lets_a_lamp_through_and_the_flashlight_lights_every_room()
    {
        Assert.True(Lights(LampOf(TheHouse.Hall), TheHouse.LivingRoom));
        Assert.All(_parts.Plan.Rooms, room => Assert.True(Lights(_parts.Run.Flashlight.Light.GetComponentInChildren<Light>(includeInactive: true)!, room.Name), room.Name));
    }

    [Fact]
    public void A_monster_takes_the_light_of_the_room_it_stands_in()
    {
        var (host, parts) = OpenHouse.Load(monsters: true);
        using var _ = host;
        host.RunFrames(2);
        var lighting = parts.Shell.House.GetComponentInChildren<RoomLighting>()!;
        var rooms = parts.Plan.Rooms.ToList();

        foreach (var hunter in parts.Monsters)
        {
            var at = hunter.Monster.Placement.Position;
            var room = rooms.FindIndex(r => r.Area.Contains(new Vector2(at.X, at.Z)));
            Assert.True(room >= 0, $"{hunter.Monster.Name} starts in no room");
            Assert.All(hunter.Monster.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(RoomLighting.LayerOf(room), r.LightLayers));
        }
        Assert.Equal((uint.MaxValue, uint.MaxValue), lighting.At(new Vector3(-20, 0, -20)));
    }
}
