using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Run;

/// <summary>The end screens' buttons: play the game again or go back to the main menu.</summary>
public sealed class RetryButton : Component
{
    public void OnRetry()
    {
        LeaveThePause();
        Engine.Scenes.Load(SceneIds.HouseIndex);
    }

    public void OnMenu()
    {
        LeaveThePause();
        Engine.Scenes.Load(SceneIds.MainMenuIndex);
    }

    // Escape still pauses over an end screen; without this the scene loaded next would stand frozen with no pause
    // panel to say why.
    private void LeaveThePause()
    {
        if (!PauseMenu.PauseGame) return;
        Time.TimeScale = 1;
        PauseMenu.PauseGame = false;
    }
}
