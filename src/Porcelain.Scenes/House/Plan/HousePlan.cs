using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// A one-storey house as data, written room by room (see <see cref="PlanRoom"/>), with where the player wakes, where
/// the way out is, the monsters with their routes through the rooms, and the house's own noises. The scene and the map
/// are both drawn from it, through the openings, windows, lamps, furniture and pickups it works out from the rooms'
/// blocks in the house's terms: ground points (x, z) in metres, x to the east and z to the north.
/// </summary>
public sealed record HousePlan
{
    /// <summary>From the floor to the ceiling, in metres.</summary>
    public required float CeilingHeight { get; init; }

    public required IReadOnlyList<PlanRoom> Rooms
    {
        get;
        init
        {
            field = value;
            Openings = [.. value.SelectMany(room => room.Doors.Select(door => Opening(room, door)))];
            Windows = [.. value.SelectMany(room => room.Windows.Select(w => new PlanWindow(room.Name, w.Wall, Along(room.Area, w.Wall, w.At))))];
            Lamps = [.. value.SelectMany(room => room.Lamps.Select(lamp => Lamp(room, lamp)))];
            Furniture = [.. value.SelectMany(room => room.Furniture.Select(f => f with { At = room.Corner + f.At }))];
            HidingPlaces = [.. value.SelectMany(HidingIn)];
            Rolls = [.. value.SelectMany(room => room.Rolls.Select(at => room.Corner + at))];
            Batteries = [.. value.SelectMany(room => room.Batteries.Select(at => room.Corner + at))];
            CreakyBoards = [.. value.SelectMany(room => room.CreakyBoards.Select(at => room.Corner + at))];
        }
    }

    // The rooms' blocks in the house's terms, room by room in the plan's order.
    public IReadOnlyList<PlanOpening> Openings { get; private init; } = [];
    public IReadOnlyList<PlanWindow> Windows { get; private init; } = [];
    public IReadOnlyList<PlanLamp> Lamps { get; private init; } = [];
    public IReadOnlyList<PlanFurniture> Furniture { get; private init; } = [];

    /// <summary>The pieces of <see cref="Furniture"/> one can hide in.</summary>
    public IReadOnlyList<PlanFurniture> HidingPlaces { get; private init; } = [];

    public IReadOnlyList<Vector2> Rolls { get; private init; } = [];
    public IReadOnlyList<Vector2> Batteries { get; private init; } = [];
    public IReadOnlyList<Vector2> CreakyBoards { get; private init; } = [];

    /// <summary>Where the player wakes, and which way (degrees to the right of north) it faces.</summary>
    public required RoomPoint Spawn { get; init; }
    public required float SpawnYaw { get; init; }

    /// <summary>The volume that ends the run, on the floor at a point, its way out facing <see cref="EndingYaw"/>.</summary>
    public required RoomPoint Ending { get; init; }
    public required float EndingYaw { get; init; }

    public required IReadOnlyList<MonsterRoute> Monsters { get; init; }

    /// <summary>Where the house makes its own noises: boards that creak, taps and pipes that drip, and far places that knock.</summary>
    public required IReadOnlyList<Vector2> Creaks { get; init; }
    public required IReadOnlyList<Vector2> Drips { get; init; }
    public required IReadOnlyList<Vector2> Knocks { get; init; }

    public PlanRoom Room(string name) =>
        Rooms.FirstOrDefault(r => r.Name == name) ?? throw new ArgumentException($"The house has no room called {name}", nameof(name));

    /// <summary>The room a ground point lies in, or none.</summary>
    public PlanRoom? RoomAt(Vector2 point) => Rooms.FirstOrDefault(r => r.Area.Contains(point));

    /// <summary>A point in a room as a ground point of the house.</summary>
    public Vector2 Ground(RoomPoint point) => Room(point.Room).Corner + point.At;

    public PlanOpening Gate(OpeningKind kind) => Openings.Single(o => o.Kind == kind);

    /// <summary>Every roll: those on the floors and those held in furniture, at the piece's ground point.</summary>
    public IEnumerable<Vector2> AllRolls() => Rolls.Concat(Held(Pickup.Roll));

    /// <summary>Every battery: those on the floors and those held in furniture, at the piece's ground point.</summary>
    public IEnumerable<Vector2> AllBatteries() => Batteries.Concat(Held(Pickup.Battery));

    private IEnumerable<Vector2> Held(Pickup pickup) => Furniture.Where(f => f.Holds == pickup).Select(f => f.At);

    // A room block's door in the house's terms: its first room is the one it swings into (or opens from, if bolted).
    private PlanOpening Opening(PlanRoom room, RoomDoor door)
    {
        if ((door.Kind == OpeningKind.BoltedDoor) != (door.OpensFrom is not null))
            throw new InvalidOperationException($"{room.Name}: a bolted door, and only a bolted door, names the room it opens from");
        var first = door.OpensFrom ?? door.SwingsInto ?? room.Name;
        if (first != room.Name && first != door.To)
            throw new InvalidOperationException($"{room.Name}'s way to {door.To} cannot swing into {first}");
        var at = Along(room.Area, door.Wall, door.At);
        var opening = new PlanOpening(first, first == room.Name ? door.To : room.Name, at, door.Kind, door.MonsterPasses);
        if (this.Place(opening).Centre != PlanGeometry.Side(room.Area, door.Wall, at).Centre)
            throw new InvalidOperationException($"{room.Name}'s {door.Wall} wall does not meet {door.To}");
        return opening;
    }

    // A room block's hiding places: the pieces they name, in the house's terms.
    private static IEnumerable<PlanFurniture> HidingIn(PlanRoom room) => room.HidingPlaces.Select((kind, i) =>
    {
        var nth = room.HidingPlaces.Take(i).Count(k => k == kind);
        var piece = room.Furniture.Where(f => f.Kind == kind).ElementAtOrDefault(nth)
            ?? throw new InvalidOperationException($"{room.Name} has no {kind} number {nth + 1} to hide in");
        return piece with { At = room.Corner + piece.At };
    });

    // A room block's lamp in the house's terms, a switched one with the opening its switch sits beside.
    private PlanLamp Lamp(PlanRoom room, RoomLamp lamp)
    {
        if ((lamp.Kind == LampKind.Switched) != (lamp.SwitchByWayTo is not null))
            throw new InvalidOperationException($"{room.Name}: a switched lamp, and only a switched lamp, names the way its switch sits by");
        var way = lamp.SwitchByWayTo is { } to
            ? Openings.SingleOrDefault(o => (o.RoomA, o.RoomB) == (room.Name, to) || (o.RoomA, o.RoomB) == (to, room.Name))
                ?? throw new InvalidOperationException($"{room.Name} has no way to {to} for its switch")
            : null;
        return new PlanLamp(room.Name, room.Corner + lamp.At, lamp.Kind, way);
    }

    // How far along the house's x (a north or south wall) or z (an east or west wall) a point on a room's wall lies.
    private static float Along(PlanArea room, WallSide wall, float at) => wall is WallSide.North or WallSide.South ? room.West + at : room.South + at;
}
