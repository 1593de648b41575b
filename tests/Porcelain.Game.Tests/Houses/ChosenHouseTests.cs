/*
 * Checks how a kind of house and its seed are fixed, either handed over through Give or read from
 * the preference store by Settle. The clock is replaced by a fixed day, so the seed for Tonight is
 * a known number. A house that was given its kind is settled again afterwards with another random
 * source, to show that the seed stays.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Game.Houses;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Houses;

/// <summary>The house an engine plays and the seed each kind of house settles on for the next night.</summary>
public sealed class ChosenHouseTests
{
    private static readonly DateOnly Day = new(2027, 1, 2);

    private static ChosenHouse Chosen() => new() { Today = () => Day };

    /// <summary>
    /// Tonight ignores a given number, so 48213 still ends as 20270102, while Shuffled takes 0 as a
    /// real seed and not as a missing one.
    /// </summary>
    [Theory]
    [InlineData(HouseKind.Fixed, null, null)]
    [InlineData(HouseKind.Tonight, null, 20270102)]
    [InlineData(HouseKind.Tonight, 48213, 20270102)]
    [InlineData(HouseKind.Shuffled, 48213, 48213)]
    [InlineData(HouseKind.Shuffled, 0, 0)]
    public void A_given_house_settles_on_its_seed_the_Fixed_house_on_none_and_Tonights_on_the_date(HouseKind kind, int? given, int? seed)
    {
        var house = Chosen();

        house.Give(kind, given, new GameRandom(1));

        Assert.Equal(kind, house.Kind);
        Assert.Equal(seed, house.Seed);
        house.Settle(new GameRandom(2));
        Assert.Equal(seed, house.Seed);
    }

    [Fact]
    public void A_shuffled_house_chosen_on_the_menu_settles_on_a_new_five_digit_seed_each_time_and_a_given_one_is_not_overruled_by_the_store()
    {
        var store = PreferenceStore.InMemory(new DebugLog());
        store.SetString(PreferenceKeys.House, nameof(HouseKind.Shuffled));
        var random = new GameRandom(5);
        var house = Chosen();

        // The same house settles twenty times; a wrong kind becomes -1, which the range check
        // below rejects.
        var seeds = Enumerable.Range(0, 20).Select(_ => house.Settle(store, random) == HouseKind.Shuffled ? house.Seed!.Value : -1).ToList();

        Assert.All(seeds, s => Assert.InRange(s, 10000, 99999));
        // Random draws may repeat, so 16 different seeds out of 20 are enough.
        Assert.True(seeds.Distinct().Count() > 15, string.Join(", ", seeds));
        var given = Chosen();
        given.Give(HouseKind.Fixed, null, random);
        Assert.Equal(HouseKind.Fixed, given.Settle(store, random));
        Assert.Null(given.Seed);
    }

    [Fact]
    public void Tonights_seed_is_the_date_written_as_a_number()
    {
        Assert.Equal(20270102, TonightsSeed.For(Day));
        Assert.Equal(19991231, TonightsSeed.For(new DateOnly(1999, 12, 31)));
        Assert.NotEqual(TonightsSeed.For(Day), TonightsSeed.For(Day.AddDays(1)));
    }
}
