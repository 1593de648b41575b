using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Run;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Menus;

/// <summary>The game scene's frame: the on-screen joystick, the pause panel and the game-over panel with their buttons.</summary>
public static class GamePanels
{
    public static GamePanelParts Build(SceneKit kit)
    {
        var joystick = kit.Object("Joystick");
        joystick.AddComponent<OnScreenControls>();

        var canvas = kit.Canvas("GameCanvas", sortOrder: 10);
        var flow = kit.Object("GameFlow");

        var pausePanel = kit.Panel(canvas, "PausePanel", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new UiColor(0, 0, 0, 0.75f));
        var pause = flow.AddComponent<PauseMenu>(p =>
        {
            p.pauseMenu = pausePanel;
            p.Joystick = joystick;
        });
        var retry = flow.AddComponent<RetryButton>();
        kit.Label(pausePanel, "PausedTitle", MenuTexts.Paused, Anchor.Center, new(0, -120), new(600, 70), 56);
        kit.Button(pausePanel, "Resume", MenuTexts.Resume, Anchor.Center, new(0, 0), new(360, 70), pause.Resume);
        kit.Button(pausePanel, "PauseMenuButton", MenuTexts.Menu, Anchor.Center, new(0, 95), new(360, 70), pause.LoadMenu);
        pausePanel.SetActive(false);

        var gameOver = kit.Panel(canvas, "GameOverPanel", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new UiColor(0.12f, 0, 0, 0.88f));
        kit.Label(gameOver, "GameOverTitle", MenuTexts.GameOver, Anchor.Center, new(0, -120), new(900, 70), 56).Color = UiStyle.Blood;
        kit.Button(gameOver, "Retry", MenuTexts.Retry, Anchor.Center, new(0, 0), new(360, 70), retry.OnRetry);
        kit.Button(gameOver, "GameOverMenuButton", MenuTexts.Menu, Anchor.Center, new(0, 95), new(360, 70), retry.OnMenu);
        gameOver.SetActive(false);

        return new GamePanelParts(joystick, pausePanel, gameOver);
    }
}
