/*
 * Checks the made furniture sounds for length, finite samples and a peak between 0.5 and 0.95 of
 * full scale.
 */
using Porcelain.Engine.Audio;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.Tests.Sounds;

public sealed class FurnitureSoundsTests
{
    public static TheoryData<Func<AudioClip>, float> Recipes => new()
    {
        { FurnitureSounds.HingedOpen, 0.6f },
        { FurnitureSounds.HingedClose, 0.5f },
        { FurnitureSounds.DrawerSlide, 0.55f },
        { FurnitureSounds.CeramicLid, 0.45f },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Each_furniture_sound_is_short_clean_and_loud_enough_to_hear(Func<AudioClip> make, float length)
    {
        var clip = make();

        Assert.Equal(length, clip.Length, 0.01f);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.5f, 0.95f);
        // Makes the clip a second time and compares sample by sample, so a recipe using unseeded
        // randomness would fail.
        Assert.Equal(clip.Samples, make().Samples);
    }
}
