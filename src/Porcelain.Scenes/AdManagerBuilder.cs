using Porcelain.Engine.Ads;
using Porcelain.Game.Ads;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes;

/// <summary>The ad manager object of the main menu: the manager and the simulated network's settings.</summary>
public static class AdManagerBuilder
{
    /// <summary>The key stays out of the repository: it comes from this variable, and an empty one runs test adverts.</summary>
    public const string SdkKeyVariable = "PORCELAIN_AD_SDK_KEY";

    public static MaX Build(SceneKit kit)
    {
        var manager = kit.Object("AdManager");
        manager.AddComponent<AdNetworkSetup>(s => s.Settings = new AdNetworkSettings
        {
            InitializationDelay = 0.5f,
            LoadLatency = 1.5f,
            FillRate = 0.85f,
            BannerRefreshInterval = 30f,
            CloseDelay = 5f,
        });
        return manager.AddComponent<MaX>(max => max.SetAdKeys(
            sdkKey: Environment.GetEnvironmentVariable(SdkKeyVariable) ?? "",
            interstitialAdUnitId: "porcelain-interstitial",
            bannerAdUnitId: "porcelain-banner"));
    }
}
