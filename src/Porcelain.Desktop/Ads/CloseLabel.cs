using Porcelain.Engine.UI;

namespace Porcelain.Desktop.Ads;

/// <summary>The countdown text of the interstitial card, made once per second (or change of language) rather than once per frame.</summary>
public sealed class CloseLabel
{
    private int _seconds = -1;
    private Language _language;
    private string _text = "";

    /// <summary>"Close in 4" for 4 seconds left, in <paramref name="language"/>.</summary>
    public string For(int seconds, Language language)
    {
        if (seconds != _seconds || language != _language)
        {
            _seconds = seconds;
            _language = language;
            _text = string.Format(AdTexts.CloseIn.In(language), seconds);
        }
        return _text;
    }
}
