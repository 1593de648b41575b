/*
 * Drives the simulated network's banners through NetworkRig and checks both its recorded reports
 * and its banner list. Creating, showing, hiding and moving are checked with no frame run, whereas
 * load and click results are read after the host has run frames, because that is when reports are
 * delivered.
 */
using Porcelain.Engine.Ads;

namespace Porcelain.Engine.Tests.Ads;

public sealed class BannerTests
{
    [Fact]
    public void A_banner_loads_when_made_and_again_at_every_refresh()
    {
        var rig = new NetworkRig(new AdNetworkSettings { FillRate = 0.5f, LoadLatency = 1, BannerRefreshInterval = 10, Seed = 11 });
        rig.Start();
        rig.Network.CreateBanner(NetworkRig.Banner, BannerPosition.BottomCenter);
        rig.Network.StartBannerAutoRefresh(NetworkRig.Banner);
        // The repeated start must not add a second refresh timer, or more than five reports would
        // be counted.
        rig.Network.StartBannerAutoRefresh(NetworkRig.Banner);

        // With a fill rate of 0.5 a load may succeed or fail, so the count takes both kinds of
        // line. The load asked for at 40 s is answered at 41 s, inside the 45 s run.
        rig.Host.RunSeconds(45);

        // One load at creation, then one per refresh at 10, 20, 30 and 40 seconds.
        Assert.Equal(5, rig.Reports.Count(r => r.StartsWith("banner")));
    }

    [Fact]
    public void Show_hide_position_and_background_take_effect_at_once()
    {
        var rig = new NetworkRig();
        // Showing or hiding an id that has no banner must not create one.
        rig.Network.ShowBanner(NetworkRig.Banner);
        rig.Network.HideBanner(NetworkRig.Banner);
        Assert.Empty(rig.Network.Banners);

        rig.Network.CreateBanner(NetworkRig.Banner, BannerPosition.BottomCenter);
        rig.Network.SetBannerBackgroundColor(NetworkRig.Banner, AdColor.OpaqueBlack);
        var banner = Assert.Single(rig.Network.Banners);
        Assert.False(banner.Visible);
        rig.Network.ShowBanner(NetworkRig.Banner);
        rig.Network.ShowBanner(NetworkRig.Banner);
        Assert.True(banner.Visible);
        // Creating under an id already in use moves the existing banner, which keeps its
        // background.
        rig.Network.CreateBanner(NetworkRig.Banner, BannerPosition.TopLeft);

        Assert.Same(banner, Assert.Single(rig.Network.Banners));
        Assert.Equal((BannerPosition.TopLeft, new AdColor(0, 0, 0, 1)), (banner.Position, banner.Background));
        rig.Network.HideBanner(NetworkRig.Banner);
        Assert.False(banner.Visible);
    }

    [Fact]
    public void A_click_on_a_visible_filled_banner_is_reported()
    {
        var rig = new NetworkRig(new AdNetworkSettings { FillRate = 1, Seed = 1 });
        rig.Start();
        rig.Network.CreateBanner(NetworkRig.Banner, BannerPosition.BottomCenter);
        // Of the three clicks, the first finds the banner unfilled and hidden, the second finds it
        // filled but still hidden, and the third alone meets both conditions.
        rig.Network.ClickBanner(NetworkRig.Banner);
        rig.Host.RunSeconds(2);
        rig.Network.ClickBanner(NetworkRig.Banner);
        rig.Network.ShowBanner(NetworkRig.Banner);
        rig.Network.ClickBanner(NetworkRig.Banner);
        rig.Host.RunFrame();

        Assert.Single(rig.Reports, r => r == "banner clicked banner");
        Assert.NotNull(rig.Network.Banners[0].Creative);
    }
}
