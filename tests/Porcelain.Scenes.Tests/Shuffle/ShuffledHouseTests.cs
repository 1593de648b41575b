/*
 * Checks that laying the house from a seed moves the rolls and batteries about and leaves the rest
 * of the fixed plan as it was. The tests share the one fixed Plan and compare it with what
 * ShuffledHouse.Lay returns, or with the places ShuffledHouse.Places finds in it. One test takes
 * ordinary and extreme seeds, one compares many seeds with each other and with pinned positions,
 * and one checks that the plan itself leaves room to shuffle in.
 */
using System.Numerics;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shuffle;

namespace Porcelain.Scenes.Tests.Shuffle;

public sealed class ShuffledHouseTests
{
    private static readonly Porcelain.Scenes.House.Plan.HousePlan Plan = TheHouse.Plan;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20270102)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_seed_lays_the_fixed_house_count_of_rolls_and_batteries_one_to_a_place_and_moves_nothing_else(int seed)
    {
        var laid = ShuffledHouse.Lay(Plan, seed);

        Assert.Equal(Plan.AllRolls().Count(), laid.AllRolls().Count());
        Assert.Equal(Plan.AllBatteries().Count(), laid.AllBatteries().Count());
        // A place is stored relative to its room's corner, so the corner is added to bring it into
        // the coordinates of the laid items. The lookup below compares floats exactly: an item
        // merely close to a place fails.
        var places = ShuffledHouse.Places(Plan).Select(p => Plan.Rooms[p.Room].Corner + p.Spot).ToHashSet();
        var taken = laid.AllRolls().Concat(laid.AllBatteries()).ToList();
        Assert.All(taken, at => Assert.Contains(at, places));
        // Rolls and batteries share one list, so a roll lying on a battery's spot counts as a
        // duplicate too.
        Assert.Equal(taken.Count, taken.Distinct().Count());
        // The places left empty stay places, so the same places are there to draw over again.
        Assert.Equal(places.Count, ShuffledHouse.Places(Plan).Count);
        Assert.Equal(Plan.Openings, laid.Openings);
        Assert.Equal(Plan.Furniture.Select(f => (f.Kind, f.At, f.Yaw)), laid.Furniture.Select(f => (f.Kind, f.At, f.Yaw)));
        Assert.Equal(Plan.HidingPlaces.Select(f => f.At), laid.HidingPlaces.Select(f => f.At));
    }

    [Fact]
    public void Different_seeds_lay_the_rolls_in_different_places_and_a_seed_always_the_same()
    {
        // Sorting before joining makes two seeds that fill the same spots in another order count
        // as the same layout.
        var layouts = Enumerable.Range(0, 50).Select(seed => string.Join(";", ShuffledHouse.Lay(Plan, seed).AllRolls().Order(new ByPlace()))).ToList();

        Assert.Equal(layouts.Count, layouts.Distinct().Count());
        Assert.NotEqual(string.Join(";", Plan.AllRolls().Order(new ByPlace())), layouts[0]);
        // What seed 1 lays, in any process on any machine, as the draw was first made.
        Assert.All(Pinned.Zip(ShuffledHouse.Lay(Plan, 1).AllRolls()), p => Assert.True(Vector2.Distance(p.First, p.Second) < 1e-4f, $"{p}"));
    }

    [Fact]
    public void Every_room_with_pickups_names_more_places_than_it_holds_and_its_spare_spots_lie_clear()
    {
        foreach (var (room, r) in Plan.Rooms.Select((room, r) => (room, r)))
        {
            // Furniture that holds a pickup counts as an item too: two rolls, a battery and one
            // such piece make 4, so the room needs at least 5 places.
            var items = room.Rolls.Count + room.Batteries.Count + room.Furniture.Count(f => f.Holds != Pickup.None);
            if (items > 0) Assert.True(ShuffledHouse.Places(Plan).Count(p => p.Room == r) > items, $"{room.Name} has no spare place");
            foreach (var spot in room.SpareSpots.Select(s => room.Corner + s))
            {
                Assert.True(room.Area.Contains(spot, margin: 0.3f), $"the spare spot {spot} is too near {room.Name}'s walls");
                Assert.All(Plan.Openings.Select(o => Plan.Place(o).Centre), way => Assert.True(Vector2.Distance(spot, way) >= 0.9f, $"the spare spot {spot} stands in the way at {way}"));
                Assert.All(Plan.Furniture, piece => Assert.False(Inside(FurnitureFootprint.Corners(piece), spot, 0.15f), $"the spare spot {spot} lies in {piece}"));
            }
        }
    }

    // The first three rolls seed 1 lays: one in the bedroom, then two in the bathroom, one of them on its battery's spot.
    private static readonly Vector2[] Pinned = [new(2.6f, 16), new(6.2f, 14), new(7.2f, 13.9f)];

    // Whether a point lies within a convex outline, or closer to it than the margin.
    private static bool Inside(Vector2[] corners, Vector2 point, float margin)
    {
        // Keeps the largest distance by which the point lies beyond an edge's line; starting at 0,
        // a point inside stays at 0. For a square from 0 to 1, the point (1.1, 0.5) gives 0.1,
        // which is within a margin of 0.15.
        var outside = 0f;
        var centre = corners.Aggregate(Vector2.Zero, (sum, c) => sum + c) / corners.Length;
        for (var i = 0; i < corners.Length; i++)
        {
            var edge = corners[(i + 1) % corners.Length] - corners[i];
            var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            // The perpendicular may point inwards, depending on which way round the corners are
            // listed; turning it away from the centre makes both directions work.
            if (Vector2.Dot(centre - corners[i], normal) > 0) normal = -normal;
            outside = MathF.Max(outside, Vector2.Dot(point - corners[i], normal));
        }
        return outside < margin;
    }

    private sealed class ByPlace : IComparer<Vector2>
    {
        /// <summary>
        /// Vector2 has no order of its own, so sorting needs this one: by X, then by Y where X is
        /// equal.
        /// </summary>
        public int Compare(Vector2 a, Vector2 b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y);
    }
}
