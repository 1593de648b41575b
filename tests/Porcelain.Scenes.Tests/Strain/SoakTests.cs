using Porcelain.Soak;

namespace Porcelain.Scenes.Tests.Strain;

/// <summary>The soak, shortened: the real scenes played at random for some simulated minutes, every count flat.</summary>
[Collection(AloneInTheProcess.Name)]
public sealed class SoakTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void Ten_simulated_minutes_of_play_leave_no_error_and_every_count_flat(int seed)
    {
        using var soak = new SoakRun(seed);
        var samples = soak.Run(10 * 60);

        Assert.True(samples.Count >= 4, $"only {samples.Count} cycles");
        Assert.Empty(SoakRun.Failures(samples, SoakLimits.HeapSlack));
        // The play went through what the soak is for: monsters' touches and adverts shown and closed.
        Assert.True(soak.Touches > 0, "no monster touched the player");
        Assert.True(soak.LogLines.GetValueOrDefault("Interstitial dismissed") > 0, "no advert was shown and closed");
    }
}
