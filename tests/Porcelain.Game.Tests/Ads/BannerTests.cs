/*
 * Pins down when the manager asks the SDK to show, hide or create the banner. A scripted SDK
 * records each request with its game time, and the tests compare those times with the moment of
 * the report, call or screen change behind them. Frames last a quarter second, so a one-second
 * wait ends exactly on a frame and times can be compared for equality.
 */
using Porcelain.Engine.Ads;

namespace Porcelain.Game.Tests.Ads;

public sealed class BannerTests
{
    private const string Unit = AdManagerRig.BannerUnit;

    /// <summary>
    /// Runs past the startup traffic and then clears the requests. The rig stands at 0.5 seconds
    /// after Initialize, and the show that follows the first physics step comes at 1.5, so two more
    /// seconds leave nothing pending to disturb a test.
    /// </summary>
    private static AdManagerRig Settled()
    {
        var rig = new AdManagerRig();
        rig.Initialize();
        rig.Host.RunSeconds(2);
        rig.Scripted.ClearRequests();
        return rig;
    }

    [Fact]
    public void Every_banner_report_shows_the_banner_one_second_after_it_even_two_within_a_second()
    {
        var rig = Settled();
        var loaded = rig.Deliver(s => s.BannerLoads(Unit));
        // Each Deliver runs one frame, so this report comes 0.25 seconds after the first. Half a
        // second later neither wait is over; then both shows come, 0.25 apart, as the second
        // report does not restart or replace the first wait.
        var failed = rig.Deliver(s => s.BannerFailsToLoad(Unit, AdErrorCode.NoFill));

        rig.Host.RunSeconds(0.5f);
        Assert.Empty(rig.TimesOf(nameof(AdSdk.ShowBanner)));
        rig.Host.RunSeconds(2);

        Assert.Equal([loaded + 1, failed + 1], rig.TimesOf(nameof(AdSdk.ShowBanner)));
        Assert.Equal(1, rig.Log.Count("Banner ad loaded"));
        Assert.Equal(1, rig.Log.Count("Banner ad failed to load with error code: NoFill"));
        Assert.All(rig.Scripted.RequestsOf(nameof(AdSdk.ShowBanner)), r => Assert.Equal(Unit, r.AdUnitId));
    }

    [Fact]
    public void After_ShowCustomBanner_every_banner_report_is_handled_twice()
    {
        var rig = Settled();
        // Subscribes the manager's banner handlers a second time, so a single load report gives
        // two log lines and two shows at the same moment. A click is doubled in the log but asks
        // for no show.
        rig.First.ShowCustomBanner(BannerPosition.TopCenter);
        Assert.Equal(
            [nameof(AdSdk.CreateBanner), nameof(AdSdk.SetBannerBackgroundColor), nameof(AdSdk.StartBannerAutoRefresh)],
            rig.Scripted.Requests.Select(r => r.Operation));
        Assert.Equal(BannerPosition.TopCenter, rig.Scripted.Requests[0].Argument);

        var loaded = rig.Deliver(s => s.BannerLoads(Unit));
        rig.Deliver(s => s.BannerIsClicked(Unit));
        rig.Host.RunSeconds(2);

        Assert.Equal([loaded + 1, loaded + 1], rig.TimesOf(nameof(AdSdk.ShowBanner)));
        Assert.Equal(2, rig.Log.Count("Banner ad loaded"));
        Assert.Equal(2, rig.Log.Count("Banner ad clicked"));
    }

    [Fact]
    public void Hide_is_at_once_and_show_update_and_move_follow_their_own_rules()
    {
        var rig = Settled();
        // Compared at the end: moving the banner creates it again but, unlike ShowCustomBanner,
        // adds no handlers.
        var handlers = rig.Sdk.HandlerCountOf(rig.First);
        var now = rig.Now;
        // All four calls fall in one frame. The hide carries that frame's time, while the two
        // shows the others lead to wait a second.
        rig.First.HideBanner();
        rig.First.ShowBanner();
        rig.First.UpdateBannerSize();
        rig.First.ChangeBannerPosition(BannerPosition.TopRight);
        Assert.Equal([now], rig.TimesOf(nameof(AdSdk.HideBanner)));
        rig.Host.RunSeconds(1.5f);

        Assert.Equal([now + 1, now + 1], rig.TimesOf(nameof(AdSdk.ShowBanner)));
        Assert.Equal(BannerPosition.TopRight, Assert.Single(rig.Scripted.RequestsOf(nameof(AdSdk.CreateBanner))).Argument);
        Assert.Single(rig.Scripted.RequestsOf(nameof(AdSdk.SetBannerBackgroundColor)));
        Assert.Empty(rig.Scripted.RequestsOf(nameof(AdSdk.StartBannerAutoRefresh)));
        Assert.Equal(handlers, rig.Sdk.HandlerCountOf(rig.First));
    }

    [Theory]
    [InlineData(800, 800, false)]
    [InlineData(720, 1280, true)]
    [InlineData(1280, 720, true)]
    public void The_first_physics_step_hides_the_banner_and_shows_it_a_second_later_unless_the_screen_is_square(int width, int height, bool acts)
    {
        // Initialize is not called here, so this hide and show do not wait for the SDK to be
        // ready.
        var rig = new AdManagerRig(width, height);
        rig.Host.RunSeconds(5);

        // The manager starts in frame 1; its first physics step is in frame 2, at a half second.
        Assert.Equal(acts ? [0.5] : [], rig.TimesOf(nameof(AdSdk.HideBanner)));
        Assert.Equal(acts ? [1.5] : [], rig.TimesOf(nameof(AdSdk.ShowBanner)));
    }

    [Fact]
    public void Only_a_turn_between_portrait_and_landscape_hides_and_shows_the_banner()
    {
        var rig = Settled();
        var application = rig.Host.Engine.Application;

        // Still landscape, only larger, so no request is made.
        application.SetScreenSize(1920, 1080);
        rig.Host.RunSeconds(2);
        Assert.Empty(rig.Scripted.Requests);

        application.SetScreenSize(1080, 1920);
        rig.Host.RunFrame();
        // Read after the one frame that notices the turn, which is the time the hide request
        // bears.
        var portrait = rig.Now;
        rig.Host.RunSeconds(2);
        // A square screen is no turn in itself and does not erase the portrait before it: the
        // change to 1280 by 720 still counts as portrait to landscape, giving two hides in all.
        application.SetScreenSize(1000, 1000);
        rig.Host.RunSeconds(2);
        application.SetScreenSize(1280, 720);
        rig.Host.RunFrame();
        var landscape = rig.Now;
        rig.Host.RunSeconds(2);

        Assert.Equal([portrait, landscape], rig.TimesOf(nameof(AdSdk.HideBanner)));
        Assert.Equal([portrait + 1, landscape + 1], rig.TimesOf(nameof(AdSdk.ShowBanner)));
    }
}
