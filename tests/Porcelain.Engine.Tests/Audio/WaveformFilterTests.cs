/*
 * Runs synthesised sine tones through the band-pass filter and the distortion, then judges the
 * samples by their peak level, range and sign.
 */
using Porcelain.Engine.Audio.Synthesis;

namespace Porcelain.Engine.Tests.Audio;

public sealed class WaveformFilterTests
{
    /// <summary>
    /// Measures the peak of the second half only, so the filter's settling at the start does not
    /// count.
    /// </summary>
    private static float Level(Waveform wave) => wave.Samples.Skip(wave.Samples.Length / 2).Max(MathF.Abs);

    [Theory]
    [InlineData(1000f, 0.9f, 1.05f)]
    [InlineData(250f, 0f, 0.15f)]
    [InlineData(4000f, 0f, 0.15f)]
    public void A_band_pass_keeps_its_centre_and_thins_out_what_lies_two_octaves_off(float toneHertz, float lowest, float highest)
    {
        // Two octaves are a factor of four, hence the tones at 250 and 4000 Hz around the 1000 Hz
        // centre.
        var filtered = Waveform.Tone(Wave.Sine, toneHertz, 0.5f).BandPass(1000f, 4f);
        Assert.InRange(Level(filtered), lowest, highest);
    }

    [Fact]
    public void Distortion_keeps_every_sample_inside_full_scale_and_its_sign()
    {
        var loud = Waveform.Tone(Wave.Sine, 200f, 0.1f).Gain(5f);
        // ToArray takes the signs now; a lazy query would read the samples only after the
        // distortion.
        var signs = loud.Samples.Select(MathF.Sign).ToArray();

        loud.Distort(3f);

        Assert.All(loud.Samples, s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(signs, loud.Samples.Select(MathF.Sign).ToArray());
    }
}
