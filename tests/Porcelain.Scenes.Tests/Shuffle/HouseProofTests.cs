using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shuffle;

namespace Porcelain.Scenes.Tests.Shuffle;

public sealed class HouseProofTests
{
    public static TheoryData<Night> Nights => [.. Enum.GetValues<Night>()];

    [Theory]
    [MemberData(nameof(Nights))]
    public void The_fixed_house_can_be_finished_on_every_night(Night night)
    {
        var verdict = HouseProof.Check(TheHouse.Plan, NightRules.For(night));
        Assert.True(verdict.Finishes, verdict.Why);
        Assert.Equal(TheHouse.Plan.AllRolls().Count(), verdict.RollsCounted);
    }

    [Theory]
    // 45 rolls in the hall and batteries along the way: the house can be finished.
    [InlineData(45, 0, 0, false, true, "finished")]
    // Rolls behind the storeroom's gate count for nothing, however many: with them a roll is still missing.
    [InlineData(44, 7, 0, false, false, "only 44 rolls")]
    [InlineData(45, 7, 0, false, true, "finished")]
    // Nor do rolls behind the hall's gate, the way out.
    [InlineData(44, 0, 1, false, false, "only 44 rolls")]
    // Batteries only behind the storeroom's gate are out of reach, and the walk outlasts the flashlight.
    [InlineData(45, 0, 0, true, false, "runs flat")]
    public void A_layout_passes_only_with_45_rolls_and_the_charge_for_the_way_where_one_can_walk_with_the_gates_shut(
        int inHall, int inStoreroom, int inPorch, bool batteriesInStoreroom, bool finishes, string why)
    {
        var verdict = HouseProof.Check(LongHouse.With(inHall, inStoreroom, inPorch, batteriesInStoreroom), NightRules.For(Night.Classic));
        Assert.Equal(finishes, verdict.Finishes);
        Assert.Contains(why, verdict.Why);
    }

    [Fact]
    public void A_scarce_night_lays_too_few_batteries_for_a_house_the_full_share_finishes()
    {
        var house = LongHouse.With(45, 0, 0, batteriesInStoreroom: false);
        Assert.True(HouseProof.Check(house, NightRules.For(Night.Hard)).Finishes);
        Assert.Contains("runs flat", HouseProof.Check(house, NightRules.For(Night.Nightmare)).Why);
        Assert.False(HouseProof.FinishesEveryNight(house));
    }

    [Fact]
    public void A_thousand_drawn_seeds_each_give_a_house_that_can_be_finished_on_every_night_from_that_seed_up()
    {
        for (var seed = 0; seed < 1000; seed++)
        {
            var drawn = ShuffledHouse.Draw(TheHouse.Plan, seed);
            Assert.True(drawn.Seed >= seed, $"seed {seed} drew {drawn.Seed}");
            Assert.True(HouseProof.FinishesEveryNight(drawn.Plan), $"seed {seed}");
        }
    }

    [Fact]
    public void A_seed_whose_house_cannot_be_finished_is_redrawn_as_the_next_seed_up_that_can()
    {
        // Spots enough in the storeroom that many seeds hide more rolls there than the house can spare.
        var storeroom = TheHouse.Plan.Room(TheHouse.Storeroom);
        var crammed = TheHouse.Plan with
        {
            Rooms = [.. TheHouse.Plan.Rooms.Select(r => r == storeroom
                ? r with { SpareSpots = [.. Enumerable.Range(0, 12).Select(i => new System.Numerics.Vector2(1 + i % 4 * 0.3f, 0.5f + i / 4 * 0.4f))] }
                : r)],
        };
        var failing = Enumerable.Range(0, 1000).First(seed => !HouseProof.FinishesEveryNight(ShuffledHouse.Lay(crammed, seed)));
        var next = Enumerable.Range(failing + 1, 1000).First(seed => HouseProof.FinishesEveryNight(ShuffledHouse.Lay(crammed, seed)));

        var drawn = ShuffledHouse.Draw(crammed, failing);

        Assert.Equal(next, drawn.Seed);
        Assert.Equal(ShuffledHouse.Lay(crammed, next).AllRolls(), drawn.Plan.AllRolls());
    }
}
