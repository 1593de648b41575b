/*
 * Checks how a room's list of hiding places is matched to its furniture, using a made-up room put
 * into the real plan, and then checks the real plan itself. Matching happens when the plan is
 * given its rooms, so a bad list fails there and not at first use.
 */
using Porcelain.Scenes.House.Plan;
using static Porcelain.Scenes.House.Plan.FurnitureKind;

namespace Porcelain.Scenes.Tests.Hiding;

/// <summary>A room block names its hiding places by the kind of piece: the first mention the first such piece, the next the second.</summary>
public sealed class HidingPlanTests
{
    /// <summary>
    /// Furniture is placed from the room's corner: with the corner at x = 10, the wardrobes land at
    /// 11 and 14 and the bed at 12.5.
    /// </summary>
    private static readonly PlanRoom Room = new("Spare room", RoomKind.Bedroom, Corner: new(10, 20), Size: new(5, 5), FloorFinish.Boards, WallFinish.Roses)
    {
        Furniture = [new(Wardrobe, new(1, 4.6f)), new(Bed, new(2.5f, 3)), new(Wardrobe, new(4, 4.6f), 180)],
    };

    /// <summary>
    /// Results follow the order of the mentions, and each kind counts on its own: Bed then Wardrobe
    /// gives 12.5, then 11, still the first wardrobe.
    /// </summary>
    [Theory]
    [InlineData(new[] { Wardrobe }, new[] { 11f })]
    [InlineData(new[] { Wardrobe, Wardrobe }, new[] { 11f, 14f })]
    [InlineData(new[] { Bed, Wardrobe }, new[] { 12.5f, 11f })]
    public void Each_mention_names_the_next_piece_of_its_kind_in_the_house_s_terms(FurnitureKind[] named, float[] across)
    {
        var plan = TheHouse.Plan with { Rooms = [Room with { HidingPlaces = named }] };

        Assert.Equal(across, plan.HidingPlaces.Select(p => p.At.X));
        Assert.All(plan.HidingPlaces, p => Assert.Contains(p, plan.Furniture));
    }

    /// <summary>
    /// The room has two wardrobes and no cupboard.
    /// </summary>
    [Theory]
    [InlineData(new[] { Wardrobe, Wardrobe, Wardrobe })]
    [InlineData(new[] { Cupboard })]
    public void A_mention_of_a_piece_the_room_does_not_have_is_refused(FurnitureKind[] named)
    {
        var error = Assert.Throws<InvalidOperationException>(() => TheHouse.Plan with { Rooms = [Room with { HidingPlaces = named }] });

        Assert.Contains("Spare room", error.Message);
    }

    [Fact]
    public void The_house_names_a_hiding_place_in_every_bedroom_and_bathroom()
    {
        var plan = TheHouse.Plan;
        var rooms = plan.HidingPlaces.Select(p => plan.RoomAt(p.At)!.Kind).ToHashSet();

        Assert.Superset(new HashSet<RoomKind> { RoomKind.Bedroom, RoomKind.Bathroom }, rooms);
        Assert.All(plan.Rooms.Where(r => r.Kind is RoomKind.Bedroom or RoomKind.Bathroom),
            r => Assert.Contains(plan.HidingPlaces, p => r.Area.Contains(p.At)));
    }
}
