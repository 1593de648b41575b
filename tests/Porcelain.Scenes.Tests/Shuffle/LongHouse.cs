using System.Numerics;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.Tests.Shuffle;

/// <summary>
/// A hand-made house to catch a bad layout in: the bedroom at the west end of a gallery 400 m long, the rolls in the
/// hall at its east end, with the way out behind the hall's gate and a storeroom behind its own gate half-way along.
/// At the route's pace the walk alone outlasts a full flashlight, so the batteries on the way matter.
/// </summary>
internal static class LongHouse
{
    public const string Bedroom = "Bedroom", Gallery = "Gallery", Storeroom = "Storeroom", Hall = "Hall", Porch = "Porch";

    /// <summary>The house with so many rolls in the hall, the storeroom and the porch, and its batteries on the gallery's floor or in the storeroom.</summary>
    public static Porcelain.Scenes.House.Plan.HousePlan With(int inHall, int inStoreroom, int inPorch, bool batteriesInStoreroom)
    {
        var batteries = Enumerable.Range(0, 10).Select(i => new Vector2(1, 1 + 0.3f * i)).ToList();
        return new Porcelain.Scenes.House.Plan.HousePlan
        {
            CeilingHeight = 2.6f,
            Rooms =
            [
                new(Bedroom, RoomKind.Bedroom, new(0, 0), new(4, 4), FloorFinish.Boards, WallFinish.Plaster) { Doors = [new(Gallery, WallSide.East, 2)] },
                new(Gallery, RoomKind.Corridor, new(4, 0), new(400, 4), FloorFinish.Boards, WallFinish.Plaster)
                {
                    Batteries = batteriesInStoreroom ? [] : [.. Enumerable.Range(1, 10).Select(i => new Vector2(38 * i, 2))],
                },
                new(Storeroom, RoomKind.Storeroom, new(128, 4), new(2, 4), FloorFinish.Concrete, WallFinish.Brick)
                {
                    Doors = [new(Gallery, WallSide.South, 1, OpeningKind.GateAt30)],
                    Rolls = Spots(inStoreroom, 2),
                    Batteries = batteriesInStoreroom ? batteries : [],
                },
                new(Hall, RoomKind.Hall, new(404, 0), new(4, 4), FloorFinish.Boards, WallFinish.Plaster)
                {
                    Doors = [new(Gallery, WallSide.West, 2)],
                    Rolls = Spots(inHall, 4),
                },
                new(Porch, RoomKind.Porch, new(404, -3), new(4, 3), FloorFinish.Concrete, WallFinish.Plaster)
                {
                    Doors = [new(Hall, WallSide.North, 2, OpeningKind.GateAt45)],
                    Rolls = Spots(inPorch, 3),
                },
            ],
            Spawn = new(Bedroom, 2, 2),
            SpawnYaw = 90,
            Ending = new(Porch, 2, 0.5f),
            EndingYaw = 180,
            Monsters = [],
            Creaks = [],
            Drips = [],
            Knocks = [],
        };
    }

    // So many spots in rows across a room this wide.
    private static List<Vector2> Spots(int count, float width) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2(0.2f + i % 9 * (width - 0.4f) / 9, 0.3f + i / 9 * 0.4f))];
}
