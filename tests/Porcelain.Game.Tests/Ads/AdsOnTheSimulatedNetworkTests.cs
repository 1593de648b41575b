/*
 * Runs the ad manager against SimulatedAdNetwork instead of a scripted SDK, so loads, failures and
 * refreshes come by themselves as time passes. The tests let the rig run, then look at the
 * network's own state and at the log. CloseInterstitial is the one step they take on the network's
 * behalf.
 */
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;

namespace Porcelain.Game.Tests.Ads;

/// <summary>The manager with the simulated network behind it, as the game runs.</summary>
public sealed class AdsOnTheSimulatedNetworkTests
{
    /// <summary>
    /// A load takes one second, and the fill rate decides how often it succeeds: 1 makes an
    /// interstitial dependable, 0.5 gives both outcomes. The fixed seed keeps runs alike.
    /// </summary>
    private static AdManagerRig Rig(float fillRate) => new(sdk: engine =>
        new SimulatedAdNetwork(engine, new AdNetworkSettings { FillRate = fillRate, LoadLatency = 1, BannerRefreshInterval = 10, CloseDelay = 5, Seed = 21 }));

    [Fact]
    public void The_banner_appears_at_the_bottom_centre_on_black_and_the_key_never_reaches_the_log()
    {
        var rig = Rig(fillRate: 0.5f);
        // Long enough for both a success and a failure to be logged, which the checks below need.
        rig.Host.RunSeconds(120);
        var network = (SimulatedAdNetwork)rig.Sdk;

        var banner = Assert.Single(network.Banners);
        Assert.Equal((BannerPosition.BottomCenter, AdColor.OpaqueBlack, true, true), (banner.Position, banner.Background, banner.Visible, banner.AutoRefresh));
        Assert.Contains("MAX SDK Initialized", rig.Lines);
        Assert.Contains("Banner ad loaded", rig.Lines);
        Assert.Contains(rig.Lines, l => l.StartsWith("Interstitial failed to load with error code: "));
        Assert.DoesNotContain(rig.Lines, l => l.Contains(AdManagerRig.SdkKey));
        Assert.DoesNotContain(rig.Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void While_an_interstitial_covers_the_window_no_frame_advances_and_after_it_the_next_one_loads()
    {
        var rig = Rig(fillRate: 1);
        rig.Host.RunSeconds(3);
        var network = (SimulatedAdNetwork)rig.Sdk;
        Assert.True(network.IsInterstitialReady(AdManagerRig.InterstitialUnit));

        rig.First.ShowInterstitial();
        var frame = rig.Host.Engine.Time.FrameCount;
        var gameTime = rig.Now;
        // These 24 quarter-second frames amount to 6 seconds, past the CloseDelay of 5, yet
        // neither frame count nor game time moves while the ad is up.
        rig.Host.RunFrames(24);
        Assert.Equal((frame, gameTime), (rig.Host.Engine.Time.FrameCount, rig.Now));
        Assert.DoesNotContain("Interstitial dismissed", rig.Lines);

        Assert.True(network.CloseInterstitial());
        // Eight frames are 2 seconds, enough for the dismissal to be reported and the one-second
        // load to finish.
        rig.Host.RunFrames(8);

        Assert.Equal(frame + 8, rig.Host.Engine.Time.FrameCount);
        Assert.Contains("Interstitial dismissed", rig.Lines);
        Assert.True(network.IsInterstitialReady(AdManagerRig.InterstitialUnit));
    }
}
