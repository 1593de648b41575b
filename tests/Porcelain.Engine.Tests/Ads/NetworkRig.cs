/*
 * Runs a headless engine on the simulated ad network and writes the events it raises as lines of
 * text into one list, in order of delivery. Tests call Start before they load an ad, then run
 * frames and compare the lines, so they depend on the exact wording here.
 */
using Porcelain.Engine.Ads;

namespace Porcelain.Engine.Tests.Ads;

/// <summary>A headless engine on the simulated network, and a record of every report it delivered.</summary>
internal sealed class NetworkRig
{
    public const string Interstitial = "inter";
    public const string Banner = "banner";

    public NetworkRig(AdNetworkSettings? settings = null, float frameTime = 0.1f, int engineSeed = 1)
    {
        // Without settings the network's seed is 42, so engineSeed decides its outcomes only when
        // settings with a null Seed are passed.
        Host = new HeadlessHost(frameTime: frameTime, seed: engineSeed,
            adSdk: engine => new SimulatedAdNetwork(engine, settings ?? new AdNetworkSettings { Seed = 42 }));
        Network = (SimulatedAdNetwork)AdSdk.Of(Host.Engine);
        Network.Initialized.Subscribe(c => Reports.Add($"initialized test={c.IsTestMode}"));
        Network.InterstitialLoaded.Subscribe((id, _) => Reports.Add($"loaded {id}"));
        Network.InterstitialLoadFailed.Subscribe((id, e) => Reports.Add($"load failed {id} {e.Code}"));
        Network.InterstitialDisplayFailed.Subscribe((id, e) => Reports.Add($"display failed {id} {e.Code}"));
        Network.InterstitialHidden.Subscribe((id, _) => Reports.Add($"hidden {id}"));
        Network.BannerLoaded.Subscribe((id, _) => Reports.Add($"banner loaded {id}"));
        Network.BannerLoadFailed.Subscribe((id, e) => Reports.Add($"banner failed {id} {e.Code}"));
        Network.BannerClicked.Subscribe((id, _) => Reports.Add($"banner clicked {id}"));
    }

    public HeadlessHost Host { get; }
    public SimulatedAdNetwork Network { get; }
    public List<string> Reports { get; } = [];

    /// <summary>
    /// The second of running time lets the initialization report arrive before this returns,
    /// provided the settings' delay is shorter.
    /// </summary>
    public void Start(string? key = "key")
    {
        Network.SetSdkKey(key);
        Network.InitializeSdk();
        Host.RunSeconds(1);
    }

    /// <summary>
    /// Needs Start first, and a load that is filled within two seconds; otherwise the assertion
    /// ends the test here.
    /// </summary>
    public void LoadReadyInterstitial()
    {
        Network.LoadInterstitial(Interstitial);
        Host.RunSeconds(2);
        Assert.True(Network.IsInterstitialReady(Interstitial));
    }
}
