namespace Porcelain.Desktop.Ads;

/// <summary>The countdown text of the interstitial card, made once per second rather than once per frame.</summary>
internal sealed class CloseLabel
{
    private int _seconds = -1;
    private string _text = "";

    public string For(int seconds)
    {
        if (seconds != _seconds)
        {
            _seconds = seconds;
            _text = $"Close in {seconds}";
        }
        return _text;
    }
}
