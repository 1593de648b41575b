using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// Nothing a player can see is switched off for being far: standing at either end of the long corridor and looking
/// down it, with the doors shut or all open, every lamp and every piece of furniture of every room in sight is there,
/// and the corridor's flickering lamps are lit.
/// </summary>
public sealed class InPlainViewTests : IDisposable
{
    // Where the watch stands: in from the corridor's end, halfway across it.
    private const float InFromTheEnd = 0.6f;

    private readonly HeadlessHost _host;
    private readonly HouseParts _parts;

    public InPlainViewTests() => (_host, _parts) = OpenHouse.Load(monsters: false);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Down_the_corridor_from_either_end_every_lamp_and_piece_in_sight_is_on(bool fromTheWest, bool doorsOpen)
    {
        var corridor = _parts.Plan.Room(TheHouse.Corridor).Area;
        if (doorsOpen)
            foreach (var door in _parts.Doors) door.Door.Door.Interact();
        _parts.Rig.Start.Placement.Position = fromTheWest
            ? new Vector3(corridor.West + InFromTheEnd, 0, corridor.Centre.Y)
            : new Vector3(corridor.East - InFromTheEnd, 0, corridor.Centre.Y);
        _parts.Rig.Start.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, fromTheWest ? 90 : -90);
        _host.RunSeconds(3);

        var sight = _parts.Shell.House.GetComponentInChildren<RoomSight>()!;
        var seen = _parts.Plan.Rooms.Where((_, i) => sight.Sees(i)).Select(r => r.Name).ToList();
        Assert.Contains(TheHouse.Corridor, seen);
        foreach (var room in seen) Assert.True(_parts.Shell.Decor[room].ActiveInHierarchy, $"the furniture of the {room} is hidden");
        foreach (var lamp in _parts.Lamps.Where(l => seen.Contains(l.Lamp.Room)))
            Assert.True(lamp.Parts.Root.ActiveInHierarchy, $"the lamp of the {lamp.Lamp.Room} at {lamp.Lamp.At} is out");
        var flickering = _parts.Lamps.Where(l => l.Lamp.Room == TheHouse.Corridor).ToList();
        Assert.Equal(4, flickering.Count);
        Assert.All(flickering, l => Assert.True(l.Parts.Light.Enabled && l.Parts.Light.Intensity > 0));
    }
}
