using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Run;

namespace Porcelain.Scenes.Menus;

/// <summary>The game scene's frame: the on-screen joystick, the pause panel and the game-over panel with their buttons.</summary>
public static class GamePanels
{
    /// <summary>The objects the game's components show and hide.</summary>
    public sealed record Built(SceneObject Joystick, SceneObject PausePanel, SceneObject GameOverPanel);

    public static Built Build(GameEngine engine)
    {
        var joystick = engine.CreateObject("Joystick");
        joystick.AddComponent<OnScreenControls>();

        var canvas = MenuWidgets.Canvas(engine, "GameCanvas", sortOrder: 10);
        var flow = engine.CreateObject("GameFlow");
        var pause = flow.AddComponent<PauseMenu>();
        var retry = flow.AddComponent<RetryButton>();

        var pausePanel = MenuWidgets.Panel(canvas, "PausePanel", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new UiColor(0, 0, 0, 0.75f));
        MenuWidgets.Label(pausePanel, "PausedTitle", MenuTexts.Paused, Anchor.Center, new(0, -120), new(600, 70), 56);
        MenuWidgets.Button(pausePanel, "Resume", MenuTexts.Resume, Anchor.Center, new(0, 0), new(360, 70), pause.Resume);
        MenuWidgets.Button(pausePanel, "PauseMenuButton", MenuTexts.Menu, Anchor.Center, new(0, 95), new(360, 70), pause.LoadMenu);
        pausePanel.SetActive(false);

        var gameOver = MenuWidgets.Panel(canvas, "GameOverPanel", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new UiColor(0.12f, 0, 0, 0.88f));
        MenuWidgets.Label(gameOver, "GameOverTitle", MenuTexts.GameOver, Anchor.Center, new(0, -120), new(900, 70), 56).Color = MenuStyle.Blood;
        MenuWidgets.Button(gameOver, "Retry", MenuTexts.Retry, Anchor.Center, new(0, 0), new(360, 70), retry.OnRetry);
        MenuWidgets.Button(gameOver, "GameOverMenuButton", MenuTexts.Menu, Anchor.Center, new(0, 95), new(360, 70), retry.OnMenu);
        gameOver.SetActive(false);

        pause.pauseMenu = pausePanel;
        pause.Joystick = joystick;
        return new Built(joystick, pausePanel, gameOver);
    }
}
