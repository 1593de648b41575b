using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.House.Shuffle;

/// <summary>
/// Lays a house's rolls and batteries, as many of each as the plan has, over all its places (the spots on its floors,
/// spare ones too, and the pieces that hold one) as a seed draws them; the same seed lays the same house in every
/// process. A seed whose house cannot be shown finished on every night is never played: the next seed up is drawn
/// instead, and so on, and the seed that is shown is the one drawn.
/// </summary>
public static class ShuffledHouse
{
    // A plan no thousand seeds in a row can finish is a plan at fault, not bad luck.
    private const int MostDraws = 1000;

    /// <summary>The first house from <paramref name="seed"/> up that <see cref="HouseProof"/> shows finished on every night.</summary>
    public static DrawnHouse Draw(HousePlan plan, int seed)
    {
        for (var draws = 0; draws < MostDraws; draws++, seed = unchecked(seed + 1))
        {
            var house = Lay(plan, seed);
            if (HouseProof.FinishesEveryNight(house)) return new DrawnHouse(house, seed);
        }
        throw new InvalidOperationException($"No house from seed {seed - MostDraws} to {seed - 1} can be finished");
    }

    /// <summary>
    /// The plan with its pickups drawn from <paramref name="seed"/> over its places; the places left empty become
    /// spare spots and pieces that hold nothing.
    /// </summary>
    public static HousePlan Lay(HousePlan plan, int seed)
    {
        var places = Places(plan);
        var rolls = plan.AllRolls().Count();
        var pickups = rolls + plan.AllBatteries().Count();
        var order = Enumerable.Range(0, places.Count).ToArray();
        var random = new Random(seed);
        for (var i = order.Length - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        var laid = new Pickup[places.Count];
        for (var i = 0; i < pickups; i++) laid[order[i]] = i < rolls ? Pickup.Roll : Pickup.Battery;
        return plan with { Rooms = [.. plan.Rooms.Select((room, r) => Laid(room, r, places, laid))] };
    }

    /// <summary>Every place of the plan, room by room: the room's rolls' spots, its batteries', its spare ones, then its pieces that hold one.</summary>
    public static IReadOnlyList<PickupPlace> Places(HousePlan plan) => [.. plan.Rooms.SelectMany((room, r) =>
        room.Rolls.Concat(room.Batteries).Concat(room.SpareSpots).Select(spot => new PickupPlace(r, spot, null))
            .Concat(room.Furniture.Select((piece, i) => (piece, i)).Where(p => p.piece.Holds != Pickup.None)
                .Select(p => new PickupPlace(r, p.piece.At, p.i))))];

    private static PlanRoom Laid(PlanRoom room, int r, IReadOnlyList<PickupPlace> places, Pickup[] laid)
    {
        var mine = places.Select((place, i) => (place, laid[i])).Where(p => p.place.Room == r).ToList();
        var spots = mine.Where(p => p.place.Piece is null).ToList();
        var pieces = mine.Where(p => p.place.Piece is not null).ToDictionary(p => p.place.Piece!.Value, p => p.Item2);
        return room with
        {
            Rolls = [.. spots.Where(p => p.Item2 == Pickup.Roll).Select(p => p.place.Spot)],
            Batteries = [.. spots.Where(p => p.Item2 == Pickup.Battery).Select(p => p.place.Spot)],
            SpareSpots = [.. spots.Where(p => p.Item2 == Pickup.None).Select(p => p.place.Spot)],
            Furniture = [.. room.Furniture.Select((piece, i) => pieces.TryGetValue(i, out var holds) ? piece with { Holds = holds } : piece)],
        };
    }
}
