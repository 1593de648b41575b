/*
 * Checks that the shadow quality survives the trip through the preferences, where it is kept as an
 * integer, and reaches the renderer through GameSettings.Apply. Anything that is not a known
 * quality reads as the default.
 */
using Porcelain.Engine;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Comfort;

namespace Porcelain.Game.Tests.Comfort;

public sealed class ShadowsSettingTests
{
    // What a file holds, as a hand-edited or damaged one might, and the shadows read back and drawn.
    [Theory]
    [InlineData(null, ShadowQuality.Low)]
    [InlineData(0, ShadowQuality.Off)]
    [InlineData(1, ShadowQuality.Low)]
    [InlineData(2, ShadowQuality.High)]
    [InlineData(3, ShadowQuality.Low)]
    [InlineData(-1, ShadowQuality.Low)]
    [InlineData(int.MaxValue, ShadowQuality.Low)]
    public void A_stored_choice_reads_back_and_reaches_the_renderer_and_a_bad_one_reads_as_the_default(int? stored, ShadowQuality expected)
    {
        var host = new HeadlessHost();
        // Null leaves the key unset. Numbers out of range are not clamped to the nearest quality:
        // 3 reads as Low, not High.
        if (stored is { } value) host.Engine.Preferences.SetInt(GameSettings.Shadows.Key, value);

        GameSettings.Apply(host.Engine);

        Assert.Equal(expected, GameSettings.Shadows.Read(host.Engine.Preferences));
        Assert.Equal(expected, RenderWorld.Of(host.Engine).Shadows);
    }

    [Fact]
    public void A_choice_written_is_read_back_and_a_name_stored_where_a_number_belongs_reads_as_the_default()
    {
        var store = new HeadlessHost().Engine.Preferences;
        Assert.All(Enum.GetValues<ShadowQuality>(), quality =>
        {
            GameSettings.Shadows.Write(store, quality);
            Assert.Equal(quality, GameSettings.Shadows.Read(store));
        });

        // Clears the number left by the loop, so only the text is stored. Although "High" names a
        // real quality, it is not parsed.
        store.DeleteAll();
        store.SetString(GameSettings.Shadows.Key, "High");
        Assert.Equal(GameSettings.DefaultShadows, GameSettings.Shadows.Read(store));
    }
}
