/*
 * Checks the simulated ad network's timing, its seeded outcomes and what it logs. Each test sets a
 * NetworkRig up with chosen settings, asks the network for something, runs the host for a stretch
 * on either side of the expected moment and reads the rig's list of reports. A fill rate of 1 or 0
 * makes a load's outcome certain, and a rate between them leaves it to the seed.
 */
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Ads;

public sealed class SimulatedAdNetworkTests
{
    [Fact]
    public void Initialization_is_reported_at_a_frame_start_after_the_delay_and_not_before()
    {
        var rig = new NetworkRig(new AdNetworkSettings { InitializationDelay = 0.5f, Seed = 1 });
        rig.Network.SetSdkKey("key");
        rig.Network.InitializeSdk();

        // With frames of 0.1 s, 0.4 s falls short of the 0.5 s delay and the further 0.2 s passes
        // it.
        rig.Host.RunSeconds(0.4f);
        Assert.Empty(rig.Reports);
        rig.Host.RunSeconds(0.2f);
        Assert.Equal(["initialized test=False"], rig.Reports);
    }

    [Fact]
    public void A_second_start_up_reports_only_to_handlers_that_were_not_told_yet()
    {
        var rig = new NetworkRig();
        rig.Start();
        var late = 0;
        // Subscribed after the first report, so the second start-up is news to this handler alone:
        // it counts one call while the rig's own handler stays at one.
        rig.Network.Initialized.Subscribe(_ => late++);

        rig.Network.InitializeSdk();
        rig.Host.RunSeconds(1);

        Assert.Equal(1, rig.Reports.Count(r => r.StartsWith("initialized")));
        Assert.Equal(1, late);
    }

    [Theory]
    [InlineData(1f, "loaded inter")]
    [InlineData(0f, "load failed inter")]
    public void A_load_is_answered_after_its_latency_by_the_fill_rate(float fillRate, string expected)
    {
        var rig = new NetworkRig(new AdNetworkSettings { FillRate = fillRate, LoadLatency = 1f, Seed = 3 });
        rig.Start();
        rig.Network.LoadInterstitial(NetworkRig.Interstitial);

        rig.Host.RunSeconds(0.9f);
        // The one report is the initialization from Start. The load is still unanswered at 0.9 s
        // of its 1 s latency, and is answered by 1.1 s.
        Assert.Single(rig.Reports);
        rig.Host.RunSeconds(0.2f);

        Assert.StartsWith(expected, rig.Reports[^1]);
        Assert.Equal(fillRate > 0, rig.Network.IsInterstitialReady(NetworkRig.Interstitial));
    }

    [Theory]
    [InlineData(7, 1, 8, 1)]
    [InlineData(null, 7, null, 8)]
    public void The_same_seed_gives_the_same_outcomes_and_error_codes(int? networkSeed, int engineSeed, int? otherNetworkSeed, int otherEngineSeed)
    {
        // Without a seed of its own the network takes the engine's, as a timed run of the game fixes it.
        static List<string> Run(int? networkSeed, int engineSeed)
        {
            var rig = new NetworkRig(new AdNetworkSettings { FillRate = 0.5f, LoadLatency = 0.5f, Seed = networkSeed }, engineSeed: engineSeed);
            rig.Start();
            for (var i = 0; i < 20; i++)
            {
                rig.Network.LoadInterstitial(NetworkRig.Interstitial);
                // Longer than the 0.5 s latency, so each load is answered before the round goes
                // on.
                rig.Host.RunSeconds(0.6f);
                if (rig.Network.IsInterstitialReady(NetworkRig.Interstitial)) rig.Network.ShowInterstitial(NetworkRig.Interstitial);
                rig.Network.AdvanceClock(10);
                // Also called in rounds where the load failed and nothing was shown.
                rig.Network.CloseInterstitial();
            }
            return rig.Reports;
        }

        // The first row changes only the network's seed, 7 to 8; the second leaves it null and
        // changes the engine's, 7 to 8. Either change must alter the list.
        var first = Run(networkSeed, engineSeed);
        Assert.Equal(first, Run(networkSeed, engineSeed));
        Assert.NotEqual(first, Run(otherNetworkSeed, otherEngineSeed));
        // Both outcomes must occur, or the equal lists would not show that the seed decides
        // between them.
        Assert.Contains(first, r => r.StartsWith("loaded"));
        Assert.Contains(first, r => r.StartsWith("load failed"));
    }

    [Fact]
    public void Loads_asked_for_while_one_is_on_its_way_join_it_rather_than_multiply()
    {
        var rig = new NetworkRig(new AdNetworkSettings { FillRate = 0, LoadLatency = 1, Seed = 5 });
        rig.Start();
        // With a fill rate of 0 each answered load leaves a failure line, so a single line means
        // that the five requests shared one answer.
        for (var i = 0; i < 5; i++) rig.Network.LoadInterstitial(NetworkRig.Interstitial);

        rig.Host.RunSeconds(1.5f);

        Assert.Single(rig.Reports, r => r.StartsWith("load failed"));
    }

    [Fact]
    public void A_load_before_start_up_fails_with_its_own_code()
    {
        var rig = new NetworkRig();
        // Start is left out on purpose, and one frame is enough because this failure does not wait
        // for a load's latency.
        rig.Network.LoadInterstitial(NetworkRig.Interstitial);
        rig.Host.RunFrame();

        Assert.Equal(["load failed inter SdkNotInitialized"], rig.Reports);
    }

    [Fact]
    public void The_network_keeps_time_while_the_game_time_is_frozen()
    {
        var rig = new NetworkRig(new AdNetworkSettings { FillRate = 1, Seed = 2 });
        // Set before Start, so the initialization delay and the load latency both have to pass on
        // unscaled time.
        rig.Host.Engine.Time.TimeScale = 0;
        rig.Start();
        rig.Network.LoadInterstitial(NetworkRig.Interstitial);
        rig.Host.RunSeconds(2);

        Assert.Equal(["initialized test=False", "loaded inter"], rig.Reports);
    }

    [Fact]
    public void An_empty_key_logs_one_warning_and_the_network_still_serves()
    {
        var rig = new NetworkRig(new AdNetworkSettings { FillRate = 1, Seed = 2 });
        rig.Start(key: "");
        // Start has already initialized the network with the empty key, so this second call would
        // add another warning if each start-up gave one.
        rig.Network.InitializeSdk();
        rig.Host.RunSeconds(1);
        rig.LoadReadyInterstitial();

        Assert.Single(rig.Host.Engine.Log.Entries, e => e.Level == LogLevel.Warning);
        // An empty key puts the network in test mode; the other tests, which set a key, see
        // test=False.
        Assert.Equal("initialized test=True", rig.Reports[0]);
    }

    [Fact]
    public void The_key_never_reaches_the_log()
    {
        const string Secret = "sk-live-4b9e2f";
        var rig = new NetworkRig(new AdNetworkSettings { FillRate = 0.5f, Seed = 9 });
        // Shows that warnings do reach the log, so the check for the key is not made on an empty
        // one. The exact comparison below also means that the run adds no warning.
        rig.Host.Engine.Log.Warning("marker");
        rig.Start(Secret);
        rig.Network.CreateBanner(NetworkRig.Banner, BannerPosition.BottomCenter);
        rig.Network.StartBannerAutoRefresh(NetworkRig.Banner);
        rig.Network.LoadInterstitial(NetworkRig.Interstitial);
        // Long enough for loads and banner refreshes to be answered many times at a half fill
        // rate, giving the network many occasions to log.
        rig.Host.RunSeconds(120);

        Assert.Equal(["marker"], rig.Host.Engine.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text));
        Assert.DoesNotContain(rig.Host.Engine.Log.Entries, e => e.Text.Contains(Secret));
    }
}
