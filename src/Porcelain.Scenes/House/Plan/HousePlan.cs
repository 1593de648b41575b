using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// A one-storey house as data: rooms, the openings between them, windows, lamps, furniture, what lies on the floors,
/// where the player wakes, where the way out is, and the monsters with their routes. The scene and the map are both
/// drawn from it. Ground points are (x, z) in metres, x to the east and z to the north.
/// </summary>
public sealed record HousePlan
{
    /// <summary>From the floor to the ceiling, in metres.</summary>
    public required float CeilingHeight { get; init; }

    public required IReadOnlyList<PlanRoom> Rooms { get; init; }
    public required IReadOnlyList<PlanOpening> Openings { get; init; }
    public required IReadOnlyList<PlanWindow> Windows { get; init; }
    public required IReadOnlyList<PlanLamp> Lamps { get; init; }
    public required IReadOnlyList<PlanFurniture> Furniture { get; init; }
    public required IReadOnlyList<Vector2> Rolls { get; init; }
    public required IReadOnlyList<Vector2> Batteries { get; init; }

    /// <summary>Where the player wakes, and which way (degrees to the right of north) it faces.</summary>
    public required Vector2 Spawn { get; init; }
    public required float SpawnYaw { get; init; }

    /// <summary>The volume that ends the run, on the floor at a ground point, its way out facing <see cref="EndingYaw"/>.</summary>
    public required Vector2 Ending { get; init; }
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

    public PlanOpening Gate(OpeningKind kind) => Openings.Single(o => o.Kind == kind);

    /// <summary>Every roll: those on the floors and those held in furniture, at the piece's ground point.</summary>
    public IEnumerable<Vector2> AllRolls() => Rolls.Concat(Held(Pickup.Roll));

    /// <summary>Every battery: those on the floors and those held in furniture, at the piece's ground point.</summary>
    public IEnumerable<Vector2> AllBatteries() => Batteries.Concat(Held(Pickup.Battery));

    private IEnumerable<Vector2> Held(Pickup pickup) => Furniture.Where(f => f.Holds == pickup).Select(f => f.At);
}
