using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Game.Ads;

namespace Porcelain.Scenes;

/// <summary>The ad manager object of the main menu: the manager and the simulated network's settings.</summary>
public static class AdManagerBuilder
{
    /// <summary>The key stays out of the repository: it comes from this variable, and an empty one runs test adverts.</summary>
    public const string SdkKeyVariable = "PORCELAIN_AD_SDK_KEY";

    public static SceneObject Build(GameEngine engine)
    {
        var manager = engine.CreateObject("AdManager");
        manager.AddComponent<AdNetworkSetup>().Settings = new AdNetworkSettings
        {
            InitializationDelay = 0.5f,
            LoadLatency = 1.5f,
            FillRate = 0.85f,
            BannerRefreshInterval = 30f,
            CloseDelay = 5f,
        };
        var max = manager.AddComponent<MaX>();
        StoredFields.Set(max, "SdkKey", Environment.GetEnvironmentVariable(SdkKeyVariable) ?? "");
        StoredFields.Set(max, "InterstitialAdUnitId", "porcelain-interstitial");
        StoredFields.Set(max, "BannerAdUnitId", "porcelain-banner");
        return manager;
    }
}
