/*
 * Checks what happens from showing a full-screen ad until it is closed. ShowingRig brings a rig to
 * the point where the ad is on screen, and the tests then move time on either by running host
 * frames or by calling AdvanceClock. While the ad is up the host refuses game frames and reports
 * stay queued, so a test has to close it and run one more frame before it can read what was
 * reported.
 */
using Porcelain.Engine.Ads;

namespace Porcelain.Engine.Tests.Ads;

public sealed class InterstitialShowingTests
{
    /// <summary>
    /// The close delay of 5 s is what the tests' timings are measured against. On return the record
    /// already holds the initialization and load reports.
    /// </summary>
    private static NetworkRig ShowingRig()
    {
        var rig = new NetworkRig(new AdNetworkSettings { FillRate = 1, CloseDelay = 5, Seed = 4 });
        rig.Start();
        rig.LoadReadyInterstitial();
        rig.Network.ShowInterstitial(NetworkRig.Interstitial);
        return rig;
    }

    [Fact]
    public void A_shown_interstitial_covers_the_window_and_suspends_the_game_until_it_is_closed()
    {
        var rig = ShowingRig();
        var suspended = 0;
        var resumed = 0;
        // These handlers are added after the ad was shown, so the suspension has already been
        // announced: the expected counts are 0 suspended and 1 resumed.
        rig.Network.GameSuspended.Subscribe(() => suspended++);
        rig.Network.GameResumed.Subscribe(() => resumed++);
        var shown = rig.Network.Shown;

        Assert.NotNull(shown);
        Assert.True(rig.Network.SuspendsGame);
        Assert.False(rig.Network.IsInterstitialReady(NetworkRig.Interstitial));

        var frames = rig.Host.Engine.Time.FrameCount;
        var gameTime = rig.Host.Engine.Time.Time;
        // A refused frame returns false and leaves frame count and game time alone, yet the
        // countdown goes on: 100 frames of 0.1 s make 10 s, past the 5 s delay, so the close below
        // succeeds.
        for (var i = 0; i < 100; i++) Assert.False(rig.Host.RunFrame());

        Assert.Equal(frames, rig.Host.Engine.Time.FrameCount);
        Assert.Equal(gameTime, rig.Host.Engine.Time.Time);
        Assert.True(rig.Network.CloseInterstitial());
        Assert.False(rig.Network.SuspendsGame);
        Assert.Equal((0, 1), (suspended, resumed));

        Assert.True(rig.Host.RunFrame());
        Assert.Equal(frames + 1, rig.Host.Engine.Time.FrameCount);
        Assert.Equal("hidden inter", rig.Reports[^1]);
    }

    [Fact]
    public void The_card_cannot_be_closed_before_its_countdown_ends()
    {
        var rig = ShowingRig();

        rig.Network.AdvanceClock(4.9f);
        Assert.False(rig.Network.CloseInterstitial());
        Assert.True(rig.Network.SecondsUntilClosable > 0);

        // 4.9 s and 0.2 s add up to 5.1 s, and the remaining time stops at 0 rather than going
        // negative.
        rig.Network.AdvanceClock(0.2f);
        Assert.Equal(0, rig.Network.SecondsUntilClosable);
        Assert.True(rig.Network.CloseInterstitial());
        Assert.False(rig.Network.CloseInterstitial());
    }

    [Fact]
    public void Reports_due_while_the_game_is_suspended_wait_for_the_next_frame()
    {
        var rig = ShowingRig();
        rig.Network.CreateBanner(NetworkRig.Banner, BannerPosition.BottomCenter);
        var before = rig.Reports.Count;

        // Six seconds is enough for the banner load to fall due and for the close countdown to
        // end.
        rig.Host.RunFrames(60);
        Assert.Equal(before, rig.Reports.Count);

        Assert.True(rig.Network.CloseInterstitial());
        rig.Host.RunFrame();
        Assert.Equal(["banner loaded banner", "hidden inter"], rig.Reports.Skip(before));
    }

    [Theory]
    [InlineData(false, "display failed inter AdNotReady")]
    [InlineData(true, "display failed inter AdAlreadyShowing")]
    public void Showing_without_an_interstitial_or_over_another_reports_a_display_failure(bool showFirst, string expected)
    {
        var rig = showFirst ? ShowingRig() : new NetworkRig();
        if (!showFirst) rig.Start();

        rig.Network.ShowInterstitial(NetworkRig.Interstitial);
        // Needed for the case with an ad already up: its failure report stays queued until that ad
        // is closed and a frame runs. In the other case there is nothing to close.
        rig.Network.AdvanceClock(10);
        rig.Network.CloseInterstitial();
        rig.Host.RunFrame();

        Assert.Contains(expected, rig.Reports);
    }
}
