/*
 * Declares one fixed layout as data, with no logic of its own: the room names and route tags come
 * first, and a single plan object is then written in terms of them. Rooms refer to each other by
 * name, so a door, a lamp's switch, the spawn and a patrol point all depend on those strings
 * matching a room's name. The builders that take a HousePlan turn such data into a scene:
 * HouseShell raises the rooms, windows and arches, HousePickups lays the rolls and batteries, and
 * HousePlayer wakes the player at the spawn. Most positions count from a room's south-west corner,
 * so a block's corner carries its contents with it.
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
/// room) let the player get away. One block a room: where it lies and how big it is, then its doors, windows, lamps,
/// furniture with the pieces of it one can hide in, pickups, and the spare spots a shuffled house may also lay them on,
/// each placed from the room's south-west corner; a way between two rooms is written once, in one of their blocks.
/// </summary>
public static class TheHouse
{
    /// <summary>
    /// These strings are keys as well as labels: HouseShell files each room's holder, contents and
    /// decor under its name, and HousePickups looks contents up by the same name. Two rooms with
    /// one name would overwrite each other's entries there, so each value must stay distinct.
    /// Doors, lamp switches, the spawn and the patrols use the constants, so a changed value
    /// reaches them all together. Inside this class a bare Bedroom or Hall is the string, which is
    /// why the kind beside it is written out in full as RoomKind.Bedroom.
    /// </summary>
    public const string Bedroom = "Bedroom", Bathroom = "Bathroom", Nursery = "Nursery", MasterBedroom = "Master bedroom",
        Ensuite = "Ensuite", Corridor = "Long corridor", Study = "Study", Laundry = "Laundry", Storeroom = "Storeroom",
        Kitchen = "Kitchen", DiningRoom = "Dining room", Hall = "Hall", Porch = "Porch", LivingRoom = "Living room",
        Garage = "Garage";

    /// <summary>The waypoint holders' tags, one per monster.</summary>
    public const string CorridorRoute = "Corridor route", WestRoute = "West route", EastRoute = "East route";

    /// <summary>
    /// Built once, when the class is initialised, and each read returns the same object. The blocks
    /// must meet along shared walls: they span x from 0 to 22 and z from -3 to 19, and HouseShell
    /// sizes the roof from those extremes. Creaks, drips and knocks at the end are in the house's
    /// own terms, so they stay put when a room's corner moves. The blocks list 41 rolls on floors
    /// and 10 in furniture, 51 against the 45 that lift the porch gate, so taking out more than six
    /// would leave the way out shut. A pickup placed outside every room makes HousePickups throw.
    /// </summary>
    public static HousePlan Plan { get; } = new()
    {
        CeilingHeight = 2.6f,
        Rooms =
        [
            // Where the player wakes.
            new(Bedroom, RoomKind.Bedroom, Corner: new(0, 13), Size: new(5, 6), FloorFinish.Boards, WallFinish.Roses)
            {
                // The distance runs along the wall from this room's south-west corner, eastwards
                // on a south wall. With the corner at (0, 13), 3 puts the doorway at x = 3 on the
                // line z = 13, which is also the corridor's north edge, 11 + 2. The corridor's
                // block leaves this door out, since a second entry would describe the same gap
                // twice. With SwingsInto unset the door swings into the bedroom, and with
                // MonsterPasses left false it is not marked as a patrol door. The lamp's switch
                // below relies on this way to the corridor for its place.
                Doors = [new(Corridor, South, 3)],
                Windows = [new(North, 2.5f), new(West, 3)],
                // Far enough ahead of where the player wakes, and of the doorway, that its shade hangs below the strip at the top.
                Lamps = [new(new(2.5f, 2.6f)) { SwitchByWayTo = Corridor }],
                Furniture =
                [
                    new(Bed, new(1.2f, 4.9f), 180),
                    new(Wardrobe, new(4.6f, 4.6f), 270, Battery),
                    new(ChestOfDrawers, new(0.33f, 1.6f), 90, Roll),
                    new(Chair, new(3.7f, 5.4f), 200),
                ],
                HidingPlaces = [Wardrobe, Bed],
                Rolls = [new(3.9f, 1.2f), new(2.6f, 3)],
                SpareSpots = [new(1.4f, 0.7f), new(4.4f, 2.8f)],
            },
            new(Bathroom, RoomKind.Bathroom, Corner: new(5, 13), Size: new(3, 6), FloorFinish.Tiles, WallFinish.Tiles)
            {
                Doors = [new(Corridor, South, 1.5f)],
                Windows = [new(North, 1.5f)],
                Lamps = [new(new(1.5f, 3)) { SwitchByWayTo = Corridor }],
                Furniture =
                [
                    new(Bath, new(1.5f, 5.55f), 180),
                    new(Toilet, new(2.55f, 2.5f), 270, Roll),
                    new(Basin, new(0.3f, 3.4f), 90),
                ],
                HidingPlaces = [Bath],
                Rolls = [new(1.2f, 1), new(0.7f, 4.6f)],
                Batteries = [new(2.2f, 0.9f)],
                SpareSpots = [new(2.3f, 4.2f)],
            },
            new(Nursery, RoomKind.Bedroom, Corner: new(8, 13), Size: new(5, 6), FloorFinish.Boards, WallFinish.Stripes)
            {
                Doors = [new(Corridor, South, 2.5f)],
                Windows = [new(North, 2.5f)],
                Lamps = [new(new(2.5f, 3)) { SwitchByWayTo = Corridor }],
                Furniture =
                [
                    new(Cot, new(1, 5.25f), 180),
                    new(ChestOfDrawers, new(4.67f, 4.5f), 270, Battery),
                    new(Wardrobe, new(0.38f, 2), 90, Battery),
                    new(Armchair, new(4.2f, 1.6f), 300),
                ],
                HidingPlaces = [Wardrobe],
                Rolls = [new(3, 3), new(2.4f, 5.5f)],
                SpareSpots = [new(1.5f, 0.7f), new(1.8f, 3.6f)],
            },
            new(MasterBedroom, RoomKind.Bedroom, Corner: new(13, 13), Size: new(6, 6), FloorFinish.Boards, WallFinish.Damask)
            {
                CreakyBoards = [new(2, 0.7f)],
                Doors = [new(Corridor, South, 2) { MonsterPasses = true }],
                Windows = [new(North, 3)],
                Lamps = [new(new(3, 2.5f)) { SwitchByWayTo = Corridor }],
                Furniture =
                [
                    new(Bed, new(3, 4.92f), 180),
                    new(Wardrobe, new(0.38f, 4.2f), 90, Roll),
                    new(ChestOfDrawers, new(5.67f, 1.4f), 270, Battery),
                    new(Cupboard, new(4.8f, 0.3f), 0, Roll),
                ],
                HidingPlaces = [Wardrobe, Bed],
                Rolls = [new(4, 2.6f), new(1.6f, 2.3f), new(5.2f, 5.4f)],
                SpareSpots = [new(1.2f, 0.8f), new(4.8f, 3.4f)],
            },
            new(Ensuite, RoomKind.Bathroom, Corner: new(19, 13), Size: new(3, 6), FloorFinish.Tiles, WallFinish.Tiles)
            {
                Doors = [new(MasterBedroom, West, 4) { MonsterPasses = true }],
                Windows = [new(North, 1.5f)],
                // Off the doorway's line of sight for the same reason.
                Lamps = [new(new(1.7f, 2)) { SwitchByWayTo = MasterBedroom }],
                Furniture =
                [
                    new(Toilet, new(2.55f, 1.4f), 270, Roll),
                    new(Bath, new(1.5f, 5.55f), 180),
                    new(Basin, new(0.4f, 1), 90),
                ],
                HidingPlaces = [Bath],
                Rolls = [new(0.9f, 3.3f)],
                SpareSpots = [new(2.3f, 4.6f), new(1.4f, 2.2f)],
            },
            new(Corridor, RoomKind.Corridor, Corner: new(0, 11), Size: new(22, 2), FloorFinish.Boards, WallFinish.Stripes)
            {
                CreakyBoards = [new(4, 1), new(15.5f, 1.1f)],
                Doors = [new(LivingRoom, South, 17.5f) { SwingsInto = LivingRoom, MonsterPasses = true }],
                Windows = [new(West, 1), new(East, 1)],
                Lamps =
                [
                    new(new(2, 1), LampKind.Flickering),
                    new(new(7.5f, 1), LampKind.Flickering),
                    new(new(13, 1), LampKind.Flickering),
                    new(new(19, 1), LampKind.Flickering),
                ],
                Rolls = [new(1, 1), new(5, 0.8f), new(9, 0.6f), new(13.2f, 1.5f), new(20.5f, 1)],
                Batteries = [new(21.3f, 1.5f)],
                SpareSpots = [new(8.5f, 1.3f), new(14, 0.7f), new(19.5f, 1.4f)],
            },
            new(Study, RoomKind.Study, Corner: new(0, 6), Size: new(5, 5), FloorFinish.Boards, WallFinish.Damask)
            {
                CreakyBoards = [new(2.5f, 0.7f)],
                Doors = [new(Corridor, North, 2.5f), new(Kitchen, South, 2.5f)],
                Windows = [new(West, 2.5f)],
                Lamps = [new(new(2.5f, 2.5f)) { SwitchByWayTo = Corridor }],
                Furniture =
                [
                    new(Desk, new(0.38f, 2.5f), 90),
                    new(Chair, new(1.1f, 2.5f), 270),
                    new(Shelves, new(4.745f, 2.5f), 270),
                    new(Armchair, new(3.9f, 0.8f), 320),
                ],
                Rolls = [new(2.5f, 3.8f), new(3.2f, 1.4f), new(1.2f, 0.8f)],
                Batteries = [new(4.3f, 3.9f)],
                SpareSpots = [new(0.8f, 4.3f), new(2.6f, 2.3f)],
            },
            new(Laundry, RoomKind.Laundry, Corner: new(5, 6), Size: new(5, 5), FloorFinish.Tiles, WallFinish.Plaster)
            {
                Doors =
                [
                    new(Corridor, North, 2.5f),
                    new(DiningRoom, South, 3) { SwingsInto = DiningRoom, MonsterPasses = true },
                ],
                Lamps = [new(new(2.5f, 2.5f)) { SwitchByWayTo = Corridor }],
                Furniture =
                [
                    new(WashingMachine, new(0.38f, 4.5f), 90),
                    new(Cupboard, new(0.33f, 1.5f), 90, Roll),
                    new(Shelves, new(4.745f, 2.5f), 270),
                    new(Crate, new(4.4f, 4.4f), 10),
                ],
                HidingPlaces = [Cupboard],
                Rolls = [new(2.6f, 2.6f), new(4.4f, 1)],
                Batteries = [new(1.5f, 4.4f)],
                SpareSpots = [new(1.5f, 0.6f), new(3.6f, 3.6f)],
            },
            // The reward behind the 30-roll gate, and a bolted shortcut down to the hall.
            new(Storeroom, RoomKind.Storeroom, Corner: new(10, 6), Size: new(3, 5), FloorFinish.Concrete, WallFinish.Brick)
            {
                Doors = [new(Corridor, North, 1.5f, GateAt30)],
                Lamps = [new(new(1.5f, 2.5f)) { SwitchByWayTo = Hall }],
                Furniture =
                [
                    new(Shelves, new(2.745f, 2.5f), 270),
                    new(Crate, new(0.4f, 3.3f), 5),
                    new(Crate, new(0.45f, 2.2f), -12),
                ],
                Batteries = [new(0.8f, 2.8f), new(2.2f, 4.2f), new(2.2f, 1.6f), new(1, 1.2f)],
                SpareSpots = [new(1.4f, 3.9f), new(1.6f, 2.3f)],
            },
            new(Kitchen, RoomKind.Kitchen, Corner: new(0, 0), Size: new(6, 6), FloorFinish.Tiles, WallFinish.Tiles)
            {
                Doors = [new(DiningRoom, East, 3, Arch)],
                Windows = [new(South, 3)],
                Lamps = [new(new(3, 3)) { SwitchByWayTo = Study }],
                Furniture =
                [
                    new(Counter, new(1, 0.4f)),
                    new(Counter, new(2.2f, 0.4f)),
                    new(Stove, new(3.3f, 0.4f)),
                    new(Counter, new(4.4f, 0.4f)),
                    new(Counter, new(0.4f, 1.7f), 90),
                    new(Table, new(3.5f, 3.5f)),
                    new(Chair, new(3.5f, 2.75f)),
                    new(Chair, new(3.5f, 4.25f), 180),
                    new(Cupboard, new(5.695f, 5), 270, Battery),
                ],
                HidingPlaces = [Cupboard],
                Rolls = [new(1.5f, 1.6f), new(1.4f, 4.6f), new(4.9f, 1.4f), new(5, 3.6f), new(3.5f, 5.4f)],
                SpareSpots = [new(2, 3.2f), new(0.8f, 5.4f)],
            },
            new(DiningRoom, RoomKind.DiningRoom, Corner: new(6, 0), Size: new(4, 6), FloorFinish.Boards, WallFinish.Roses)
            {
                CreakyBoards = [new(2, 3)],
                Windows = [new(South, 2)],
                Lamps = [new(new(2, 3)) { SwitchByWayTo = Laundry }],
                Furniture =
                [
                    new(Table, new(2, 3), 90),
                    new(Chair, new(1.3f, 2.6f), 90),
                    new(Chair, new(1.3f, 3.4f), 90),
                    new(Chair, new(2.7f, 2.6f), 270),
                    new(Chair, new(2.7f, 3.4f), 270),
                    new(Cupboard, new(2, 0.33f), 0, Roll),
                    new(ChestOfDrawers, new(0.33f, 5.2f), 90, Battery),
                ],
                Rolls = [new(0.9f, 2.2f), new(3.5f, 1.9f), new(3.3f, 4.6f)],
                SpareSpots = [new(0.7f, 0.8f), new(1, 4.4f)],
            },
            new(Hall, RoomKind.Hall, Corner: new(10, 0), Size: new(3, 6), FloorFinish.Boards, WallFinish.Stripes)
            {
                CreakyBoards = [new(1.5f, 3.8f)],
                Doors =
                [
                    new(DiningRoom, West, 3),
                    new(Storeroom, North, 1.5f, BoltedDoor) { OpensFrom = Storeroom },
                    new(LivingRoom, East, 5, Arch),
                ],
                Lamps = [new(new(1.5f, 3), LampKind.Flickering)],
                Furniture = [new(Chair, new(0.4f, 5.3f), 90), new(ChestOfDrawers, new(2.67f, 3.6f), 270, Roll)],
                Rolls = [new(1.2f, 0.6f)],
                SpareSpots = [new(0.6f, 1.8f), new(1.5f, 4.2f)],
            },
            new(Porch, RoomKind.Porch, Corner: new(10, -3), Size: new(3, 3), FloorFinish.Concrete, WallFinish.Plaster)
            {
                Doors = [new(Hall, North, 1.5f, GateAt45)],
                Windows = [new(West, 1.5f)],
            },
            new(LivingRoom, RoomKind.LivingRoom, Corner: new(13, 4), Size: new(9, 7), FloorFinish.Boards, WallFinish.Roses)
            {
                CreakyBoards = [new(6.5f, 1.2f)],
                Windows = [new(East, 2.5f), new(East, 5)],
                Lamps = [new(new(4, 3.5f)) { SwitchByWayTo = Corridor }],
                Furniture =
                [
                    new(Sofa, new(4, 2)),
                    new(Armchair, new(2.2f, 3.6f), 90),
                    new(Armchair, new(5.8f, 3.6f), 270),
                    new(Table, new(4, 4)),
                    new(Shelves, new(0.255f, 5), 90),
                    new(Cupboard, new(8.695f, 0.9f), 270, Roll),
                    new(ChestOfDrawers, new(6.5f, 6.67f), 180, Battery),
                    new(ChestOfDrawers, new(1.5f, 6.67f), 180, Roll),
                ],
                Rolls = [new(2, 1), new(6.8f, 2.8f), new(4, 5.6f), new(8, 5.8f), new(1.4f, 4)],
                Batteries = [new(3, 0.6f)],
                SpareSpots = [new(7.6f, 4.2f), new(2.8f, 5.4f), new(5.6f, 0.7f)],
            },
            new(Garage, RoomKind.Garage, Corner: new(13, 0), Size: new(9, 4), FloorFinish.Concrete, WallFinish.Brick)
            {
                Doors =
                [
                    new(Hall, West, 2) { MonsterPasses = true },
                    new(LivingRoom, North, 7) { MonsterPasses = true },
                ],
                Windows = [new(East, 3.2f)],
                Lamps = [new(new(4, 2)) { SwitchByWayTo = Hall }],
                Furniture =
                [
                    new(Car, new(4, 2), 90),
                    new(Workbench, new(8.57f, 2), 270),
                    new(Crate, new(0.45f, 0.45f), 20),
                    new(Crate, new(8.55f, 0.45f), -8),
                ],
                Rolls =
                [
                    new(1.8f, 2.9f), new(3.5f, 0.5f), new(6, 3.5f), new(7.2f, 0.6f),
                    new(8.2f, 2.9f), new(1.3f, 0.7f), new(3.8f, 3.5f),
                ],
                Batteries = [new(5, 0.6f)],
                SpareSpots = [new(7, 2), new(1, 3.4f)],
            },
        ],
        Spawn = new(Bedroom, 2.3f, 4.3f),
        SpawnYaw = 160,
        Ending = new(Porch, 1.5f, 0.38f),
        EndingYaw = 180,
        Monsters =
        [
            new(MonsterKind.Porcelain, CorridorRoute, Start: new(MasterBedroom, 3.5f, 2.6f), Spawner: new(Corridor, 21, 1.2f),
            [
                new(Corridor, 13.5f, 1), new(MasterBedroom, 3.5f, 2.4f), new(Ensuite, 1.4f, 3.8f), new(MasterBedroom, 4.6f, 2.8f),
                new(Corridor, 21, 1), new(LivingRoom, 4.5f, 5.3f), new(LivingRoom, 7.3f, 4.3f), new(Corridor, 17.5f, 1.2f),
            ]),
            new(MonsterKind.Toilet, WestRoute, Start: new(Kitchen, 1.6f, 2), Spawner: new(Kitchen, 1.6f, 2),
            [
                new(Kitchen, 1.6f, 2), new(Kitchen, 4.9f, 4.8f), new(DiningRoom, 0.9f, 4.6f), new(Laundry, 2.8f, 2.4f), new(DiningRoom, 3.3f, 1),
            ]),
            new(MonsterKind.Toilet, EastRoute, Start: new(Garage, 7.3f, 2), Spawner: new(LivingRoom, 7.5f, 5),
            [
                new(Hall, 1.5f, 2.5f), new(Garage, 1.2f, 2), new(Garage, 4, 3.4f), new(Garage, 7.3f, 2), new(LivingRoom, 7, 2.8f), new(LivingRoom, 2, 1.2f), new(Hall, 1.5f, 4.5f),
            ]),
        ],
        Creaks = [new(3f, 12f), new(11f, 12f), new(18.5f, 12f), new(17f, 7.5f), new(11.5f, 3f), new(16f, 16f), new(8f, 3.5f), new(2.5f, 16f)],
        Drips = [new(5.3f, 16.4f), new(7.2f, 18.6f), new(19.4f, 14f), new(21f, 18.6f), new(2.2f, 0.4f), new(5.4f, 10.5f)],
        // Outside the outer walls, where nobody stands.
        Knocks = [new(-2f, 16f), new(24f, 6f), new(11.5f, -5f), new(11f, 21f), new(-2f, 3f)],
    };
}
