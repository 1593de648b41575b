using System.Numerics;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.Tests.HousePlan;

/// <summary>
/// A room is one block of the plan: a block added on its own brings its door, window, lamp (its switch by the way it
/// names), furniture and pickups into the house at their places from the room's corner, its door swinging into the
/// room it names; a door on a wall that does not meet its room, or a bolted door that does not say where it opens
/// from, is refused.
/// </summary>
public sealed class RoomBlockTests
{
    private const string Pantry = "Pantry";

    // West of the kitchen (0..6 by 0..6), sharing its west wall.
    private static PlanRoom PantryBlock(RoomDoor door) =>
        new(Pantry, RoomKind.Storeroom, Corner: new(-2, 1), Size: new(2, 3), FloorFinish.Concrete, WallFinish.Brick)
        {
            Doors = [door],
            Windows = [new(WallSide.North, 1)],
            Lamps = [new(new(1, 1.5f)) { SwitchByWayTo = TheHouse.Kitchen }],
            Furniture = [new(FurnitureKind.Shelves, new(0.3f, 1.5f), 90, Pickup.Roll)],
            Rolls = [new(1, 0.5f)],
        };

    private static Porcelain.Scenes.House.Plan.HousePlan With(PlanRoom room) => TheHouse.Plan with { Rooms = [.. TheHouse.Plan.Rooms, room] };

    [Fact]
    public void A_block_on_its_own_brings_its_room_into_the_house()
    {
        var plan = With(PantryBlock(new(TheHouse.Kitchen, WallSide.East, 1.5f) { SwingsInto = TheHouse.Kitchen }));

        Assert.Equal(new PlanOpening(TheHouse.Kitchen, Pantry, 2.5f), plan.Openings[^1]);
        Assert.Equal(new WallPoint(new(0, 2.5f), new(1, 0)), plan.Place(plan.Openings[^1]));
        Assert.Equal(new PlanWindow(Pantry, WallSide.North, -1), plan.Windows[^1]);
        Assert.Equal(new PlanLamp(Pantry, new(-1, 2.5f), LampKind.Switched, plan.Openings[^1]), plan.Lamps[^1]);
        Assert.Equal(new PlanFurniture(FurnitureKind.Shelves, new(-1.7f, 2.5f), 90, Pickup.Roll), plan.Furniture[^1]);
        Assert.Equal(new Vector2(-1, 1.5f), plan.Rolls[^1]);
        Assert.Equal(Pantry, plan.RoomAt(plan.Ground(new RoomPoint(Pantry, 1, 1)))?.Name);
    }

    [Theory]
    [InlineData(WallSide.West, OpeningKind.Door)]
    [InlineData(WallSide.East, OpeningKind.BoltedDoor)]
    public void A_door_that_cannot_be_hung_as_written_is_refused(WallSide wall, OpeningKind kind) =>
        Assert.Throws<InvalidOperationException>(() => With(PantryBlock(new(TheHouse.Kitchen, wall, 1.5f, kind))));
}
