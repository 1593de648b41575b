using Porcelain.Engine.Core;
using Porcelain.Game.Ads;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Run;

/// <summary>The main menu's play and exit buttons; each first asks for a full-screen advert.</summary>
public sealed class MainMenuCode : Component
{
    public void PlayGame()
    {
        MaX.Instance?.ShowInterstitial();
        Engine.Scenes.Load(SceneIds.HouseIndex);
    }

    public void ExitGame()
    {
        MaX.Instance?.ShowInterstitial();
        Engine.Application.Quit();
        Log.Info("Exit true");
    }
}
