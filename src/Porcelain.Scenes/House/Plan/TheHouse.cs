/*
 * Describes one house as a single HousePlan, written out as literals and built once, when the
 * static class is first initialised. Its parts refer to each other by value: openings, windows and
 * lamps name their room by string, and pickups carry only a ground point that HousePlan.RoomAt
 * turns into a room. PlanGeometry finds an opening's wall by comparing the edges of its two rooms
 * with exact equality, so neighbouring rectangles have to repeat the same coordinate. Nothing is
 * checked while the plan is built; a wrong name, edge or point shows only when a lookup on the
 * plan throws or finds nothing.
 */
using Porcelain.Scenes.Monsters;
using static Porcelain.Scenes.House.Plan.FurnitureKind;
using static Porcelain.Scenes.House.Plan.OpeningKind;
using static Porcelain.Scenes.House.Plan.Pickup;
using static Porcelain.Scenes.House.Plan.WallSide;

namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// The house of the game, on one storey. The player wakes in the child's bedroom in the north-west corner; the way out
/// is the porch at the south, behind the iron gate at the end of the hall that lifts at 45 rolls. A long corridor with
/// flickering lamps joins the bedrooms to the rest; from it, the storeroom behind the 30-roll gate holds batteries and
/// is a short way down to the hall. Two loops (west: study, kitchen, dining room, laundry; east: hall, garage, living
/// room) let the player get away. Doors swing into the first room named.
/// </summary>
public static class TheHouse
{
    /// <summary>
    /// These strings are keys as well as names: HousePlan.Room compares them with PlanRoom.Name,
    /// and HousePickups uses the room's name to find the object that a floor pickup goes under.
    /// They must stay distinct, because Room returns the first match and two equal names would
    /// quietly lead to the same room. Several share their identifier with a RoomKind value, which
    /// is why the plan below writes RoomKind in full while furniture, openings, pickups and wall
    /// sides go unqualified.
    /// </summary>
    public const string Bedroom = "Bedroom", Bathroom = "Bathroom", Nursery = "Nursery", MasterBedroom = "Master bedroom",
        Ensuite = "Ensuite", Corridor = "Long corridor", Study = "Study", Laundry = "Laundry", Storeroom = "Storeroom",
        Kitchen = "Kitchen", DiningRoom = "Dining room", Hall = "Hall", Porch = "Porch", LivingRoom = "Living room",
        Garage = "Garage";

    /// <summary>The waypoint holders' tags, one per monster.</summary>
    public const string CorridorRoute = "Corridor route", WestRoute = "West route", EastRoute = "East route";

    /// <summary>
    /// Areas read west, south, east, north. Bedroom's south edge and the corridor's north edge are
    /// both 13, so their door at 3 is placed at (3, 13), facing north into the bedroom. Place does
    /// not check that At falls on the shared stretch: hall and living room share only z 4 to 6,
    /// which the 1.4 m arch at 5 fits. Opening order matters, as FirstWayIn takes a room's first
    /// door or arch. A floor pickup exactly on a wall line is in no room and makes HousePickups
    /// throw. The 41 floor rolls and 10 held ones make 51, six above the 45 gate.
    /// </summary>
    public static HousePlan Plan { get; } = new()
    {
        CeilingHeight = 2.6f,
        Rooms =
        [
            new(Bedroom, RoomKind.Bedroom, new(0, 13, 5, 19), FloorFinish.Boards, WallFinish.Roses),
            new(Bathroom, RoomKind.Bathroom, new(5, 13, 8, 19), FloorFinish.Tiles, WallFinish.Tiles),
            new(Nursery, RoomKind.Bedroom, new(8, 13, 13, 19), FloorFinish.Boards, WallFinish.Stripes),
            new(MasterBedroom, RoomKind.Bedroom, new(13, 13, 19, 19), FloorFinish.Boards, WallFinish.Damask),
            new(Ensuite, RoomKind.Bathroom, new(19, 13, 22, 19), FloorFinish.Tiles, WallFinish.Tiles),
            new(Corridor, RoomKind.Corridor, new(0, 11, 22, 13), FloorFinish.Boards, WallFinish.Stripes),
            new(Study, RoomKind.Study, new(0, 6, 5, 11), FloorFinish.Boards, WallFinish.Damask),
            new(Laundry, RoomKind.Laundry, new(5, 6, 10, 11), FloorFinish.Tiles, WallFinish.Plaster),
            new(Storeroom, RoomKind.Storeroom, new(10, 6, 13, 11), FloorFinish.Concrete, WallFinish.Brick),
            new(Kitchen, RoomKind.Kitchen, new(0, 0, 6, 6), FloorFinish.Tiles, WallFinish.Tiles),
            new(DiningRoom, RoomKind.DiningRoom, new(6, 0, 10, 6), FloorFinish.Boards, WallFinish.Roses),
            new(Hall, RoomKind.Hall, new(10, 0, 13, 6), FloorFinish.Boards, WallFinish.Stripes),
            new(Porch, RoomKind.Porch, new(10, -3, 13, 0), FloorFinish.Concrete, WallFinish.Plaster),
            new(LivingRoom, RoomKind.LivingRoom, new(13, 4, 22, 11), FloorFinish.Boards, WallFinish.Roses),
            new(Garage, RoomKind.Garage, new(13, 0, 22, 4), FloorFinish.Concrete, WallFinish.Brick),
        ],
        Openings =
        [
            new(Bedroom, Corridor, 3f),
            new(Bathroom, Corridor, 6.5f),
            new(Nursery, Corridor, 10.5f),
            new(MasterBedroom, Corridor, 15f, MonsterPasses: true),
            new(Ensuite, MasterBedroom, 17f, MonsterPasses: true),
            new(Study, Corridor, 2.5f),
            new(Laundry, Corridor, 7.5f),
            new(Storeroom, Corridor, 11.5f, GateAt30),
            new(LivingRoom, Corridor, 17.5f, MonsterPasses: true),
            new(Study, Kitchen, 2.5f),
            new(DiningRoom, Laundry, 8f, MonsterPasses: true),
            new(Kitchen, DiningRoom, 3f, Arch),
            new(Hall, DiningRoom, 3f),
            new(Storeroom, Hall, 11.5f, BoltedDoor),
            new(Hall, LivingRoom, 5f, Arch),
            new(Garage, Hall, 2f, MonsterPasses: true),
            new(Garage, LivingRoom, 20f, MonsterPasses: true),
            new(Porch, Hall, 11.5f, GateAt45),
        ],
        Windows =
        [
            new(Bedroom, North, 2.5f), new(Bedroom, West, 16f),
            new(Bathroom, North, 6.5f),
            new(Nursery, North, 10.5f),
            new(MasterBedroom, North, 16f),
            new(Ensuite, North, 20.5f),
            new(Corridor, West, 12f), new(Corridor, East, 12f),
            new(Study, West, 8.5f),
            new(Kitchen, South, 3f),
            new(DiningRoom, South, 8f),
            new(LivingRoom, East, 6.5f), new(LivingRoom, East, 9f),
            new(Garage, East, 3.2f),
            new(Porch, West, -1.5f),
        ],
        Lamps =
        [
            // Far enough ahead of where the player wakes, and of the doorway, that its shade hangs below the strip at the top.
            new(Bedroom, new(2.5f, 15.6f)),
            new(Bathroom, new(6.5f, 16f)),
            new(Nursery, new(10.5f, 16f)),
            new(MasterBedroom, new(16f, 15.5f)),
            // Off the doorway's line of sight for the same reason.
            new(Ensuite, new(20.7f, 15f)),
            new(Study, new(2.5f, 8.5f)),
            new(Laundry, new(7.5f, 8.5f)),
            new(Storeroom, new(11.5f, 8.5f)),
            new(Kitchen, new(3f, 3f)),
            new(DiningRoom, new(8f, 3f)),
            new(LivingRoom, new(17f, 7.5f)),
            new(Garage, new(17f, 2f)),
            new(Corridor, new(2f, 12f), LampKind.Flickering),
            new(Corridor, new(7.5f, 12f), LampKind.Flickering),
            new(Corridor, new(13f, 12f), LampKind.Flickering),
            new(Corridor, new(19f, 12f), LampKind.Flickering),
            new(Hall, new(11.5f, 3f), LampKind.Flickering),
        ],
        Furniture =
        [
            // Bedroom: where the player wakes.
            new(Bed, new(1.2f, 17.9f), 180),
            new(Wardrobe, new(4.6f, 17.6f), 270, Battery),
            new(ChestOfDrawers, new(0.33f, 14.6f), 90, Roll),
            new(Chair, new(3.7f, 18.4f), 200),
            // Bathroom.
            new(Bath, new(6.5f, 18.55f), 180),
            new(Toilet, new(7.55f, 15.5f), 270, Roll),
            new(Basin, new(5.3f, 16.4f), 90),
            // Nursery.
            new(Cot, new(9f, 18.25f), 180),
            new(ChestOfDrawers, new(12.67f, 17.5f), 270, Battery),
            new(Wardrobe, new(8.38f, 15f), 90, Battery),
            new(Armchair, new(12.2f, 14.6f), 300),
            // Master bedroom.
            new(Bed, new(16f, 17.92f), 180),
            new(Wardrobe, new(13.38f, 17.2f), 90, Roll),
            new(ChestOfDrawers, new(18.67f, 14.4f), 270, Battery),
            new(Cupboard, new(17.8f, 13.3f), 0, Roll),
            // Ensuite.
            new(Toilet, new(21.55f, 14.4f), 270, Roll),
            new(Bath, new(20.5f, 18.55f), 180),
            new(Basin, new(19.4f, 14f), 90),
            // Study.
            new(Desk, new(0.38f, 8.5f), 90),
            new(Chair, new(1.1f, 8.5f), 270),
            new(Shelves, new(4.745f, 8.5f), 270),
            new(Armchair, new(3.9f, 6.8f), 320),
            // Laundry.
            new(WashingMachine, new(5.38f, 10.5f), 90),
            new(Cupboard, new(5.33f, 7.5f), 90, Roll),
            new(Shelves, new(9.745f, 8.5f), 270),
            new(Crate, new(9.4f, 10.4f), 10),
            // Storeroom: the reward behind the 30-roll gate.
            new(Shelves, new(12.745f, 8.5f), 270),
            new(Crate, new(10.4f, 9.3f), 5),
            new(Crate, new(10.45f, 8.2f), -12),
            // Kitchen.
            new(Counter, new(1f, 0.4f)),
            new(Counter, new(2.2f, 0.4f)),
            new(Stove, new(3.3f, 0.4f)),
            new(Counter, new(4.4f, 0.4f)),
            new(Counter, new(0.4f, 1.7f), 90),
            new(Table, new(3.5f, 3.5f)),
            new(Chair, new(3.5f, 2.75f)),
            new(Chair, new(3.5f, 4.25f), 180),
            new(Cupboard, new(5.695f, 5f), 270, Battery),
            // Dining room.
            new(Table, new(8f, 3f), 90),
            new(Chair, new(7.3f, 2.6f), 90),
            new(Chair, new(7.3f, 3.4f), 90),
            new(Chair, new(8.7f, 2.6f), 270),
            new(Chair, new(8.7f, 3.4f), 270),
            new(Cupboard, new(8f, 0.33f), 0, Roll),
            new(ChestOfDrawers, new(6.33f, 5.2f), 90, Battery),
            // Hall.
            new(Chair, new(10.4f, 5.3f), 90),
            new(ChestOfDrawers, new(12.67f, 3.6f), 270, Roll),
            // Living room.
            new(Sofa, new(17f, 6f)),
            new(Armchair, new(15.2f, 7.6f), 90),
            new(Armchair, new(18.8f, 7.6f), 270),
            new(Table, new(17f, 8f)),
            new(Shelves, new(13.255f, 9f), 90),
            new(Cupboard, new(21.695f, 4.9f), 270, Roll),
            new(ChestOfDrawers, new(19.5f, 10.67f), 180, Battery),
            new(ChestOfDrawers, new(14.5f, 10.67f), 180, Roll),
            // Garage.
            new(Car, new(17f, 2f), 90),
            new(Workbench, new(21.57f, 2f), 270),
            new(Crate, new(13.45f, 0.45f), 20),
            new(Crate, new(21.55f, 0.45f), -8),
        ],
        Rolls =
        [
            new(3.9f, 14.2f), new(2.6f, 16f),
            new(6.2f, 14f), new(5.7f, 17.6f),
            new(11f, 16f), new(10.4f, 18.5f),
            new(17f, 15.6f), new(14.6f, 15.3f), new(18.2f, 18.4f),
            new(19.9f, 16.3f),
            new(1f, 12f), new(5f, 11.8f), new(9f, 11.6f), new(13.2f, 12.5f), new(20.5f, 12f),
            new(2.5f, 9.8f), new(3.2f, 7.4f), new(1.2f, 6.8f),
            new(7.6f, 8.6f), new(9.4f, 7f),
            new(1.5f, 1.6f), new(1.4f, 4.6f), new(4.9f, 1.4f), new(5f, 3.6f), new(3.5f, 5.4f),
            new(6.9f, 2.2f), new(9.5f, 1.9f), new(9.3f, 4.6f),
            new(11.2f, 0.6f),
            new(15f, 5f), new(19.8f, 6.8f), new(17f, 9.6f), new(21f, 9.8f), new(14.4f, 8f),
            new(14.8f, 2.9f), new(16.5f, 0.5f), new(19f, 3.5f), new(20.2f, 0.6f), new(21.2f, 2.9f), new(14.3f, 0.7f), new(16.8f, 3.5f),
        ],
        Batteries =
        [
            new(7.2f, 13.9f), new(21.3f, 12.5f), new(4.3f, 9.9f), new(6.5f, 10.4f), new(16f, 4.6f), new(18f, 0.6f),
            new(10.8f, 8.8f), new(12.2f, 10.2f), new(12.2f, 7.6f), new(11f, 7.2f),
        ],
        Spawn = new(2.3f, 17.3f),
        SpawnYaw = 160,
        Ending = new(11.5f, -2.62f),
        EndingYaw = 180,
        Monsters =
        [
            new(MonsterKind.Porcelain, CorridorRoute, Start: new(16.5f, 15.6f), Spawner: new(21f, 12.2f),
            [
                new(13.5f, 12f), new(16.5f, 15.4f), new(20.4f, 16.8f), new(17.6f, 15.8f),
                new(21f, 12f), new(17.5f, 9.3f), new(20.3f, 8.3f), new(17.5f, 12.2f),
            ]),
            new(MonsterKind.Toilet, WestRoute, Start: new(1.6f, 2f), Spawner: new(1.6f, 2f),
            [
                new(1.6f, 2f), new(4.9f, 4.8f), new(6.9f, 4.6f), new(7.8f, 8.4f), new(9.3f, 1f),
            ]),
            new(MonsterKind.Toilet, EastRoute, Start: new(20.3f, 2f), Spawner: new(20.5f, 9f),
            [
                new(11.5f, 2.5f), new(14.2f, 2f), new(17f, 3.4f), new(20.3f, 2f), new(20f, 6.8f), new(15f, 5.2f), new(11.5f, 4.5f),
            ]),
        ],
        Creaks = [new(3f, 12f), new(11f, 12f), new(18.5f, 12f), new(17f, 7.5f), new(11.5f, 3f), new(16f, 16f), new(8f, 3.5f), new(2.5f, 16f)],
        Drips = [new(5.3f, 16.4f), new(7.2f, 18.6f), new(19.4f, 14f), new(21f, 18.6f), new(2.2f, 0.4f), new(5.4f, 10.5f)],
        // Outside the outer walls, where nobody stands.
        Knocks = [new(-2f, 16f), new(24f, 6f), new(11.5f, -5f), new(11f, 21f), new(-2f, 3f)],
    };
}
