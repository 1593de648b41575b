using Porcelain.Engine.Core;
using Porcelain.Game.Ads;

namespace Porcelain.Scenes.Kit.SceneData;

/// <summary>The stored fields of <see cref="MaX"/>: the ad key and the two ad units.</summary>
public static class MaXData
{
    public static void SetAdKeys(this MaX max, string sdkKey, string interstitialAdUnitId, string bannerAdUnitId)
    {
        StoredFields.Set(max, "SdkKey", sdkKey);
        StoredFields.Set(max, "InterstitialAdUnitId", interstitialAdUnitId);
        StoredFields.Set(max, "BannerAdUnitId", bannerAdUnitId);
    }
}
