/*
 * Builds the game scene's canvas with its caption line and a pause panel that starts hidden. A
 * PauseMenu component on the GameFlow object holds the panel and the joystick, and the panel's
 * buttons call into it, so it is made before them. The settings panel is a child of the pause
 * panel, and the returned record hands that panel to the caller.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Run;
using Porcelain.Scenes.Comfort;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Menus;

/// <summary>The game scene's pause panel with its buttons; Escape shows it and hides the on-screen joystick.</summary>
public static class GamePanels
{
    public static GamePanelParts Build(SceneKit kit, SceneObject joystick)
    {
        var canvas = kit.Canvas("GameCanvas", sortOrder: 10);
        CaptionLine.Build(kit, canvas);
        var pausePanel = kit.Panel(canvas, "PausePanel", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new UiColor(0, 0, 0, 0.75f));
        var pause = kit.Object("GameFlow").AddComponent<PauseMenu>(p =>
        {
            p.pauseMenu = pausePanel;
            p.Joystick = joystick;
        });
        pause.SceneObject.AddComponent<FocusPause>(f => f.pauseMenu = pause);
        pause.SceneObject.AddComponent<SettingsApplier>();
        NightLine.Build(kit, pausePanel, "PausedNight", 180);
        kit.Label(pausePanel, "PausedTitle", MenuTexts.Paused, Anchor.Center, new(0, -120), new(600, 70), 56);
        kit.Button(pausePanel, "Resume", MenuTexts.Resume, Anchor.Center, new(0, 0), new(360, 70), pause.Resume);
        kit.Button(pausePanel, "PauseMenuButton", MenuTexts.Menu, Anchor.Center, new(0, 95), new(360, 70), pause.LoadMenu);
        // The button's callback needs a panel that is built only afterwards. It captures this
        // variable rather than its value, so a later press finds the finished panel.
        SceneObject? settings = null;
        kit.Button(pausePanel, "PauseSettings", SettingsTexts.More, Anchor.Center, new(0, 190), new(360, 70), () => settings?.SetActive(true));
        // Made after the pause panel's buttons, so it is drawn over them.
        settings = PlayerSettingsPanel.Build(kit, pausePanel, () => { });
        pausePanel.SetActive(false);
        return new GamePanelParts(pausePanel);
    }
}
