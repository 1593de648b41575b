using Porcelain.Engine.UI;

namespace Porcelain.Desktop.Ads;

/// <summary>The words an advert shows around its creative, in Russian, English and Chinese.</summary>
internal static class AdTexts
{
    public static readonly LocalizedText Badge = new("Реклама", "Ad", "广告");

    /// <summary>The card's countdown; {0} is the whole seconds left.</summary>
    public static readonly LocalizedText CloseIn = new("Закрыть через {0}", "Close in {0}", "{0} 秒后可关闭");

    public static readonly LocalizedText Network = new("Реклама Porcelain House", "Porcelain House Ads", "Porcelain House 广告");
}
