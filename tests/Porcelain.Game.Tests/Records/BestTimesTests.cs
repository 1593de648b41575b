/*
 * Runs BestTimes, PreferenceKeys.BestTime and RecordTexts.Clock against a real preference store in
 * a temporary folder. Each call of Store opens that folder anew, so reading through a second store
 * stands for a restart of the game and shows that the time reached the disk. The test framework
 * makes a new instance for each case, so a case starts with an empty folder, which Dispose deletes
 * afterwards.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Game.Houses;
using Porcelain.Game.Nights;
using Porcelain.Game.Records;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Records;

/// <summary>The best time of each night and house: kept under a key of its own, replaced only when beaten, and a broken entry read as none.</summary>
public sealed class BestTimesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("porcelain-best");

    public void Dispose() => _folder.Delete(recursive: true);

    private PreferenceStore Store() => PreferenceStore.InFolder(_folder.FullName, new DebugLog());

    /// <summary>
    /// The keys are spelled out because they are already in players' files: renaming a Night or
    /// HouseKind member, or changing the format, would leave saved times unread.
    /// </summary>
    [Theory]
    [InlineData(Night.Hard, HouseKind.Shuffled, "Best.Hard.Shuffled")]
    [InlineData(Night.Classic, HouseKind.Fixed, "Best.Classic.Fixed")]
    [InlineData(Night.Nightmare, HouseKind.Tonight, "Best.Nightmare.Tonight")]
    public void Each_night_and_house_has_its_own_key_as_players_files_hold_it(Night night, HouseKind house, string key) =>
        Assert.Equal(key, PreferenceKeys.BestTime(night, house));

    /// <summary>
    /// An equal time does not count as beaten. For 462, 300.5, 400 the offers return true, true,
    /// false and 300.5 remains; zero, negative, NaN and infinite times are refused.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 462f }, 462f)]
    [InlineData(new float[] { 462f, 500f }, 462f)]
    [InlineData(new float[] { 462f, 462f }, 462f)]
    [InlineData(new float[] { 462f, 300.5f, 400f }, 300.5f)]
    [InlineData(new float[] { 0f, -3f, float.NaN, float.PositiveInfinity }, null)]
    public void Only_a_time_that_beats_the_stored_one_is_kept(float[] offered, float? best)
    {
        var store = Store();
        var beaten = new List<bool>();
        float? before = null;
        foreach (var seconds in offered)
        {
            beaten.Add(BestTimes.Offer(store, Night.Hard, HouseKind.Shuffled, seconds));
            var now = BestTimes.Read(store, Night.Hard, HouseKind.Shuffled);
            // Offer's answer must match what happened in the store: true exactly when the time
            // read back has changed.
            Assert.Equal(beaten[^1], now != before);
            before = now;
        }

        Assert.Equal(best, BestTimes.Read(Store(), Night.Hard, HouseKind.Shuffled));
    }

    [Fact]
    public void Each_pair_reads_back_its_own_time_after_a_restart_and_the_others_have_none()
    {
        var store = Store();
        // The three pairs overlap in night or house, and the times fall from 300 to 100. If the
        // key left out the house, 200 would replace 300; if it left out the night, 100 would.
        BestTimes.Offer(store, Night.Hard, HouseKind.Shuffled, 300f);
        BestTimes.Offer(store, Night.Hard, HouseKind.Fixed, 200f);
        BestTimes.Offer(store, Night.Classic, HouseKind.Shuffled, 100f);

        var again = Store();
        Assert.Equal(300f, BestTimes.Read(again, Night.Hard, HouseKind.Shuffled));
        Assert.Equal(200f, BestTimes.Read(again, Night.Hard, HouseKind.Fixed));
        Assert.Equal(100f, BestTimes.Read(again, Night.Classic, HouseKind.Shuffled));
        Assert.Null(BestTimes.Read(again, Night.Easy, HouseKind.Shuffled));
        Assert.Null(BestTimes.Read(again, Night.Hard, HouseKind.Tonight));
    }

    /// <summary>
    /// Each numeric value here is lower than the 500 offered below. If one still counted as a
    /// record, the offer would be refused.
    /// </summary>
    [Theory]
    [InlineData("string")]
    [InlineData("int")]
    [InlineData("negative")]
    [InlineData("zero")]
    public void A_broken_stored_time_reads_as_none_and_the_next_finished_night_replaces_it(string broken)
    {
        var store = Store();
        var key = PreferenceKeys.BestTime(Night.Easy, HouseKind.Fixed);
        switch (broken)
        {
            case "string": store.SetString(key, "fast"); break;
            // A whole number is not accepted in place of a float, even though 120 would be a
            // plausible time.
            case "int": store.SetInt(key, 120); break;
            case "negative": store.SetFloat(key, -40f); break;
            default: store.SetFloat(key, 0f); break;
        }

        Assert.Null(BestTimes.Read(store, Night.Easy, HouseKind.Fixed));
        Assert.True(BestTimes.Offer(store, Night.Easy, HouseKind.Fixed, 500f));
        Assert.Equal(500f, BestTimes.Read(Store(), Night.Easy, HouseKind.Fixed));
    }

    /// <summary>
    /// Fractions are cut off, not rounded, so 59.99 stays at 0:59. Hours appear when needed, as in
    /// 3725 = 3600 + 2 * 60 + 5, and run on past 24 without turning into days.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:00")]
    [InlineData(59.99f, "0:59")]
    [InlineData(462.4f, "7:42")]
    [InlineData(3599f, "59:59")]
    [InlineData(3725f, "1:02:05")]
    [InlineData(90061f, "25:01:01")]
    public void A_time_shows_as_a_clock_of_whole_seconds(float seconds, string shown) => Assert.Equal(shown, RecordTexts.Clock(seconds));
}
