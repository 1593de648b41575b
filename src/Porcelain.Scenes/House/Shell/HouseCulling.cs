using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// What of the house is drawn, and by which lights: every room the camera cannot see into through its openings is left
/// undrawn, and each room's lamps light only the rooms they can shine into. Nothing is put out for being far: what
/// the camera can see stays drawn and lit, however far down the corridor, and colliders stay in the world either way.
/// </summary>
public static class HouseCulling
{
    // How much bigger than an opening's gap in the wall the box is that must be in view to look through it.
    private const float OpeningMargin = 0.05f;

    /// <summary>Builds the room sight and the rooms' lighting, which it returns for what walks from room to room.</summary>
    public static RoomLighting Build(SceneKit kit, HousePlan plan, HouseShellParts shell, HouseWaysParts ways)
    {
        var rooms = plan.Rooms;
        var index = rooms.Select((room, i) => (room.Name, i)).ToDictionary(p => p.Name, p => p.i);
        var openings = plan.Openings.Select(opening =>
        {
            var door = ways.Doors.FirstOrDefault(d => d.Opening == opening)?.Door;
            var fitting = opening.Kind switch
            {
                OpeningKind.GateAt30 => ways.GateAt30.Root,
                OpeningKind.GateAt45 => ways.GateAt45.Root,
                _ => door?.Root,
            };
            return new SightOpening(index[opening.RoomA], index[opening.RoomB], Gap(plan.Place(opening), opening.Kind), fitting, door?.Leaf);
        }).ToList();
        var roomObjects = rooms.Select(r => shell.Rooms[r.Name]).ToList();
        var areas = rooms.Select(r => r.Area).ToList();
        kit.Object("Room sight", shell.House).AddComponent<RoomSight>(s => s.Watch(areas, roomObjects, openings));
        return kit.Object("Room lighting", shell.House).AddComponent<RoomLighting>(l => l.Watch(areas, roomObjects, openings));
    }

    // The gap an opening cuts through both rooms' skins of the wall, from the floor up.
    private static Bounds Gap(WallPoint place, OpeningKind kind)
    {
        var along = OpeningSize.Width(kind) / 2 + OpeningMargin;
        var across = RoomShell.Skin + OpeningMargin;
        var half = place.RunsAlongX ? new Vector3(along, 0, across) : new Vector3(across, 0, along);
        var foot = place.Centre.OnFloor();
        return new Bounds(foot - half, foot + half + new Vector3(0, OpeningSize.Height(kind) + OpeningMargin, 0));
    }
}
