/*
 * Loads the house through ShuffledHouseHost for each kind of choice and compares the rolls, the
 * batteries and the recorded DrawnSeed between engines. Layouts that should match are compared in
 * order, those that should differ after sorting.
 */
using Porcelain.Game.Houses;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shuffle;

namespace Porcelain.Scenes.Tests.Shuffle;

/// <summary>The house the game builds for the house chosen: the Fixed one as it is, a seed's the same in every engine, and the day's for everyone that day.</summary>
public sealed class ChosenHouseTests
{
    /// <summary>
    /// A set day keeps the results independent of the clock.
    /// </summary>
    private static readonly DateOnly Day = new(2027, 1, 2);

    [Fact]
    public void The_fixed_house_is_the_plan_itself_with_no_seed()
    {
        // A seed is passed all the same, to show that the Fixed house takes no notice of it.
        var (host, parts) = ShuffledHouseHost.Load(HouseKind.Fixed, seed: 5);
        using var _ = host;

        Assert.Same(TheHouse.Plan, parts.Plan);
        Assert.Null(host.Engine.ClassWide.Get<ChosenHouse>().DrawnSeed);
        Assert.Equal(TheHouse.Plan.AllRolls().Count(), parts.Rolls.Count);
    }

    [Fact]
    public void A_seed_builds_the_same_house_in_two_engines_and_another_seed_another()
    {
        var (first, firstParts) = ShuffledHouseHost.Load(HouseKind.Shuffled, seed: 7);
        var (second, secondParts) = ShuffledHouseHost.Load(HouseKind.Shuffled, seed: 7);
        var (other, otherParts) = ShuffledHouseHost.Load(HouseKind.Shuffled, seed: 8);
        var (plain, plainParts) = ShuffledHouseHost.Load(HouseKind.Fixed);
        // With using var, an underscore is a real variable and not a discard, so each host needs a
        // name of its own to be disposed at the end of the test.
        using var _ = first;
        using var __ = second;
        using var ___ = other;
        using var ____ = plain;

        Assert.Equal(ShuffledHouseHost.Rolls(firstParts), ShuffledHouseHost.Rolls(secondParts));
        Assert.Equal(firstParts.Batteries.Select(b => b.Placement.Position), secondParts.Batteries.Select(b => b.Placement.Position));
        // Sorted first, so that the same spots in another order would not pass as a different
        // house.
        Assert.NotEqual(ShuffledHouseHost.Rolls(firstParts).Order(), ShuffledHouseHost.Rolls(otherParts).Order());
        Assert.NotEqual(ShuffledHouseHost.Rolls(firstParts).Order(), ShuffledHouseHost.Rolls(plainParts).Order());
        Assert.Equal(TheHouse.Plan.AllRolls().Count(), firstParts.Rolls.Count);
        // Draw moves up to a later seed when a house cannot be finished; 7 coming back means that
        // seed's own house was used.
        Assert.Equal(7, first.Engine.ClassWide.Get<ChosenHouse>().DrawnSeed);
    }

    [Fact]
    public void Tonights_house_is_the_same_for_two_engines_on_one_day_and_another_the_next()
    {
        var (first, firstParts) = ShuffledHouseHost.Load(HouseKind.Tonight, today: Day);
        var (second, secondParts) = ShuffledHouseHost.Load(HouseKind.Tonight, today: Day);
        var (next, nextParts) = ShuffledHouseHost.Load(HouseKind.Tonight, today: Day.AddDays(1));
        using var _ = first;
        using var __ = second;
        using var ___ = next;

        Assert.Equal(ShuffledHouseHost.Rolls(firstParts), ShuffledHouseHost.Rolls(secondParts));
        Assert.NotEqual(ShuffledHouseHost.Rolls(firstParts).Order(), ShuffledHouseHost.Rolls(nextParts).Order());
        // The expected seed goes through Draw as well, since the one drawn may lie above the day's
        // own seed.
        Assert.Equal(ShuffledHouse.Draw(TheHouse.Plan, TonightsSeed.For(Day)).Seed, first.Engine.ClassWide.Get<ChosenHouse>().DrawnSeed);
        Assert.Equal(ShuffledHouse.Draw(TheHouse.Plan, TonightsSeed.For(Day.AddDays(1))).Seed, next.Engine.ClassWide.Get<ChosenHouse>().DrawnSeed);
    }

    [Fact]
    public void A_shuffled_house_without_a_seed_draws_one_and_shows_it_so_it_can_be_played_again()
    {
        var (host, parts) = ShuffledHouseHost.Load(HouseKind.Shuffled);
        using var _ = host;

        var shown = host.Engine.ClassWide.Get<ChosenHouse>().DrawnSeed;
        Assert.NotNull(shown);
        // Lay is used here, not Draw: the seed shown is already the final one, so laying it out
        // directly must give the same rolls.
        Assert.Equal(ShuffledHouse.Lay(TheHouse.Plan, shown.Value).AllRolls(), parts.Plan.AllRolls());
    }
}
