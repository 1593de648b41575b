/*
 * Checks that the render scale is held to 0.5 to 1 in steps of 0.05, both when read from a store
 * and when written. The first test plants raw values and reads them through the setting; the
 * second writes through the setting and follows the value to the renderer by way of
 * GameSettings.Apply.
 */
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Comfort;

namespace Porcelain.Game.Tests.Comfort;

public sealed class RenderScaleSettingTests
{
    // What a file holds, as a hand-edited or damaged one might, and the scale read back: within 50 to 100 %, in steps of 5 %.
    [Theory]
    [InlineData(null, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(0.72f, 0.7f)]
    [InlineData(0.725f, 0.75f)]
    [InlineData(0.98f, 1f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(-3f, 0.5f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void A_stored_scale_reads_back_within_its_range_at_the_nearest_step(float? stored, float expected)
    {
        var store = PreferenceStore.InMemory(new DebugLog());
        // Null stores nothing and so tests the default of 1, which NaN also gives. A value halfway
        // between steps goes up: 0.725 reads as 0.75.
        if (stored is { } value) store.SetFloat(GameSettings.RenderScale.Key, value);

        Assert.Equal(expected, GameSettings.RenderScale.Read(store), 4);
    }

    [Theory]
    [InlineData(0.55f, 0.55f)]
    [InlineData(0.61f, 0.6f)]
    [InlineData(0.2f, 0.5f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void A_written_scale_is_stored_as_it_will_be_read_and_reaches_the_renderer(float written, float expected)
    {
        var host = new HeadlessHost();
        GameSettings.RenderScale.Write(host.Engine.Preferences, written);
        GameSettings.Apply(host.Engine);

        // Reads the raw preference, so 0.61 must already have been stored as 0.6.
        Assert.Equal(expected, host.Engine.Preferences.GetFloat(GameSettings.RenderScale.Key), 4);
        Assert.Equal(expected, RenderWorld.Of(host.Engine).RenderScale, 4);
    }
}
