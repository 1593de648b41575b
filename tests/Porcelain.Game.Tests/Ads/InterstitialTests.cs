/*
 * Drives the game's ad manager against a scripted ad SDK and checks which requests it makes and
 * when. Each test builds its own AdManagerRig, whose construction already starts the SDK, and then
 * calls Initialize to report the SDK ready. Deliver plays one SDK event and returns its time,
 * which the tests compare with the request times from TimesOf. Delayed loads only come due while
 * the rig's host is run forward.
 */
using Porcelain.Engine.Ads;

namespace Porcelain.Game.Tests.Ads;

public sealed class InterstitialTests
{
    private const string Unit = AdManagerRig.InterstitialUnit;

    [Fact]
    public void Start_up_hands_over_the_key_and_initializes_then_the_report_loads_before_the_banner_is_made()
    {
        var rig = new AdManagerRig();
        Assert.Equal([nameof(AdSdk.SetSdkKey), nameof(AdSdk.InitializeSdk)], rig.Scripted.Requests.Select(r => r.Operation));
        Assert.Equal(AdManagerRig.SdkKey, rig.Scripted.SdkKey);

        // Drops the two start-up requests, so the list below holds only what the ready report sets
        // off.
        rig.Scripted.ClearRequests();
        rig.Initialize();

        Assert.Contains("MAX SDK Initialized", rig.Lines);
        // Hide and show requests are left out because only the order of the set-up calls is pinned
        // here: the interstitial load first, then the banner from creation to auto-refresh.
        var setUp = rig.Scripted.Requests.Where(r => r.Operation is not (nameof(AdSdk.HideBanner) or nameof(AdSdk.ShowBanner)));
        Assert.Equal(
            [
                (nameof(AdSdk.LoadInterstitial), Unit, null),
                (nameof(AdSdk.CreateBanner), AdManagerRig.BannerUnit, BannerPosition.BottomCenter),
                (nameof(AdSdk.SetBannerBackgroundColor), AdManagerRig.BannerUnit, new AdColor(0, 0, 0, 1)),
                (nameof(AdSdk.StartBannerAutoRefresh), AdManagerRig.BannerUnit, null),
            ],
            setUp.Select(r => (r.Operation, r.AdUnitId, r.Argument)));
    }

    [Fact]
    public void Each_load_failure_loads_at_once_and_again_after_2_4_8_16_32_64_64_seconds()
    {
        var rig = new AdManagerRig();
        rig.Initialize();
        var firstLoad = rig.Now;
        // ToArray makes the seven failures happen here, once. Left lazy, the two uses of failures
        // below would each deliver them again.
        var failures = Enumerable.Range(0, 7).Select(_ => rig.Deliver(s => s.InterstitialFailsToLoad(Unit, AdErrorCode.NoFill))).ToArray();

        rig.Host.RunSeconds(70);

        double[] delays = [2, 4, 8, 16, 32, 64, 64];
        // Fifteen loads in all: the first, one at each failure, and one delayed load per failure.
        // The third failure at time t, for example, gives loads at t and t + 8. Both sides are
        // sorted because the delayed loads of early failures can mix with later ones.
        double[] expected = [firstLoad, .. failures, .. failures.Select((t, i) => t + delays[i])];
        Assert.Equal(expected.Order(), rig.TimesOf(nameof(AdSdk.LoadInterstitial)).Order());
    }

    /// <summary>
    /// Steps are F for a failed load, L for a load, D for a failed display and H for a dismissal.
    /// In FFLF the L resets the delay, so the last F waits 2 s; in FFDHF neither D nor H does, so
    /// the third F waits 8 s. Nine failures stay at the 64 s ceiling. A script must end in F, as
    /// the last step's time is the one checked.
    /// </summary>
    [Theory]
    [InlineData("F", 2)]
    [InlineData("FFLF", 2)]
    [InlineData("FFFFFLF", 2)]
    [InlineData("FFDHF", 8)]
    [InlineData("FFFFFFFFF", 64)]
    public void Only_a_successful_load_sets_the_back_off_back(string script, double lastDelay)
    {
        var rig = new AdManagerRig();
        rig.Initialize();
        var last = 0.0;
        foreach (var step in script)
        {
            last = rig.Deliver(s =>
            {
                switch (step)
                {
                    case 'F': s.InterstitialFailsToLoad(Unit, AdErrorCode.NoFill); break;
                    case 'L': s.InterstitialLoads(Unit); break;
                    case 'D': s.InterstitialFailsToDisplay(Unit, AdErrorCode.DisplayFailed); break;
                    case 'H': s.InterstitialIsHidden(Unit); break;
                }
            });
            // Every earlier extra load has come due before the next step.
            rig.Host.RunSeconds(70);
        }

        // From the last failure on, just its immediate load and its own delayed one may remain.
        Assert.Equal([last, last + lastDelay], rig.TimesOf(nameof(AdSdk.LoadInterstitial)).Where(t => t >= last));
    }

    [Fact]
    public void A_successful_load_withdraws_none_of_the_delayed_loads()
    {
        var rig = new AdManagerRig();
        rig.Initialize();
        var failed = rig.Deliver(s => s.InterstitialFailsToLoad(Unit, AdErrorCode.NoFill));
        rig.Deliver(s => s.InterstitialLoads(Unit));

        // Three seconds pass the 2 s delay of the first failure, so its load is still made
        // although an interstitial has loaded meanwhile.
        rig.Host.RunSeconds(3);

        Assert.Contains(failed + 2, rig.TimesOf(nameof(AdSdk.LoadInterstitial)));
        Assert.Contains("Interstitial loaded", rig.Lines);
    }

    [Fact]
    public void ShowInterstitial_shows_only_a_ready_interstitial_and_otherwise_does_nothing()
    {
        var rig = new AdManagerRig();
        var lines = rig.Log.Entries.Count;
        // The first call comes before the SDK is ready, the second while the first load is still
        // unanswered. Neither may show, load or log anything.
        rig.First.ShowInterstitial();
        rig.Initialize();
        rig.First.ShowInterstitial();
        rig.Host.RunFrame();

        Assert.Empty(rig.TimesOf(nameof(AdSdk.ShowInterstitial)));
        Assert.Single(rig.TimesOf(nameof(AdSdk.LoadInterstitial)));
        Assert.Equal(["MAX SDK Initialized"], rig.Lines.Skip(lines));

        rig.Deliver(s => s.InterstitialLoads(Unit));
        rig.First.ShowInterstitial();
        // The second call must find nothing ready: showing uses up the loaded interstitial even
        // before a dismissal is reported.
        rig.First.ShowInterstitial();

        var shown = Assert.Single(rig.Scripted.RequestsOf(nameof(AdSdk.ShowInterstitial)));
        Assert.Equal(Unit, shown.AdUnitId);
    }

    [Fact]
    public void A_dismissal_logs_and_loads_the_next_one_at_once()
    {
        var rig = new AdManagerRig();
        rig.Initialize();
        var hidden = rig.Deliver(s => s.InterstitialIsHidden(Unit));

        Assert.Equal("Interstitial dismissed", rig.Lines[^1]);
        Assert.Equal(hidden, rig.TimesOf(nameof(AdSdk.LoadInterstitial))[^1]);
    }

    /// <summary>
    /// The code is passed as an int so that a value without an enum name can be tried; 7777 is then
    /// written as its number.
    /// </summary>
    [Theory]
    [InlineData((int)AdErrorCode.NoFill, "NoFill")]
    [InlineData((int)AdErrorCode.NetworkTimeout, "NetworkTimeout")]
    [InlineData(7777, "7777")]
    public void Failure_lines_name_the_error_code_or_give_its_number(int code, string written)
    {
        var rig = new AdManagerRig();
        rig.Initialize();
        rig.Deliver(s => s.InterstitialFailsToLoad(Unit, (AdErrorCode)code));
        rig.Deliver(s => s.InterstitialFailsToDisplay(Unit, (AdErrorCode)code));
        rig.Deliver(s => s.BannerFailsToLoad(AdManagerRig.BannerUnit, (AdErrorCode)code));

        Assert.Contains("Interstitial failed to load with error code: " + written, rig.Lines);
        Assert.Contains("Interstitial failed to display with error code: " + written, rig.Lines);
        Assert.Contains("Banner ad failed to load with error code: " + written, rig.Lines);
    }
}
