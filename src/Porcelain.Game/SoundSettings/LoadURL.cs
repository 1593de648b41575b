using Porcelain.Engine.Core;

namespace Porcelain.Game.SoundSettings;

/// <summary>A button that opens the game's web page with the desktop's browser.</summary>
public sealed class LoadURL : Component
{
    [Stored] private string _url = "";

    /// <summary>The page the button opens.</summary>
    internal void SetUrl(string url) => _url = url;

    public void OpenUrl()
    {
        Engine.Application.OpenUrl(_url);
        Log.Info("ссылка открылась");
    }
}
