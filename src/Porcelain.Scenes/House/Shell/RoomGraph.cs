using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// Which rooms of the house join which through which opening, built once from the plan: each room by its floor area
/// and the object that holds all it draws and lights, and each opening with what fills it and whether it is shut. The
/// room sight and the room lighting both ask it; a room's place in the graph is its place in the plan, and its bit in
/// a set of rooms.
/// </summary>
public sealed class RoomGraph
{
    /// <summary>As many rooms as the bits of a set can tell apart.</summary>
    public const int MostRooms = 32;

    // How much bigger than an opening's gap in the wall the box is that must be in view to look through it.
    private const float OpeningMargin = 0.05f;

    private readonly PlanArea[] _areas;
    private readonly SceneObject[] _rooms;
    private readonly RoomOpening[] _openings;

    public RoomGraph(IReadOnlyList<PlanArea> areas, IReadOnlyList<SceneObject> rooms, IReadOnlyList<RoomOpening> openings)
    {
        if (rooms.Count > MostRooms) throw new ArgumentException($"At most {MostRooms} rooms can be told apart; there are {rooms.Count}.", nameof(rooms));
        if (areas.Count != rooms.Count) throw new ArgumentException("Every room needs its floor area.", nameof(areas));
        _areas = [.. areas];
        _rooms = [.. rooms];
        _openings = [.. openings];
    }

    /// <summary>The plan's rooms and openings, with the objects the shell and the ways built for them.</summary>
    public static RoomGraph Build(HousePlan plan, HouseShellParts shell, HouseWaysParts ways)
    {
        var index = plan.Rooms.Select((room, i) => (room.Name, i)).ToDictionary(p => p.Name, p => p.i);
        var openings = plan.Openings.Select(opening =>
        {
            var door = ways.Doors.FirstOrDefault(d => d.Opening == opening)?.Door;
            var fitting = opening.Kind switch
            {
                OpeningKind.GateAt30 => ways.GateAt30.Root,
                OpeningKind.GateAt45 => ways.GateAt45.Root,
                _ => door?.Root,
            };
            return new RoomOpening(index[opening.RoomA], index[opening.RoomB], Gap(plan.Place(opening), opening.Kind), fitting, door?.Leaf);
        }).ToList();
        return new RoomGraph([.. plan.Rooms.Select(r => r.Area)], [.. plan.Rooms.Select(r => shell.Rooms[r.Name])], openings);
    }

    public ReadOnlySpan<SceneObject> Rooms => _rooms;
    public ReadOnlySpan<PlanArea> Areas => _areas;
    public ReadOnlySpan<RoomOpening> Openings => _openings;

    /// <summary>The bit of the room at this place in the graph.</summary>
    public static uint Bit(int room) => 1u << room;

    /// <summary>
    /// The rooms a ground point (x, z) stands in, one bit each: the room it is inside, and both rooms of an open
    /// doorway it stands on the threshold of; none outside every room.
    /// </summary>
    public uint Underfoot(Vector2 ground)
    {
        uint rooms = 0;
        for (var i = 0; i < _areas.Length; i++)
            if (_areas[i].Contains(ground)) rooms |= Bit(i);
        foreach (var opening in _openings)
            if (opening.HasOnThreshold(ground)) rooms |= Bit(opening.RoomA) | Bit(opening.RoomB);
        return rooms;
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
