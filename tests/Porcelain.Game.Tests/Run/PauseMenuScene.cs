using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Game.Run;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests.Run;

/// <summary>A menu scene and a house holding only the pause menu with its panel and joystick, started in the house.</summary>
public abstract class PauseMenuScene
{
    protected HeadlessHost Host { get; }
    protected PauseMenu Menu { get; }

    /// <param name="addToHolder">more components for the pause menu's holder, given the menu</param>
    protected PauseMenuScene(Action<SceneObject, PauseMenu>? addToHolder = null)
    {
        Host = HeadlessScenes.MenuAndHouse(e => e.CreateObject("title"), engine => BuildHouse(engine, addToHolder));
        Host.Engine.Start(1);
        Menu = Host.Engine.FindWithTag("GameController")!.GetComponent<PauseMenu>()!;
        Host.RunFrame();
    }

    private static void BuildHouse(GameEngine engine, Action<SceneObject, PauseMenu>? addToHolder)
    {
        var holder = engine.CreateObject("pause");
        holder.Tag = "GameController";
        var menu = holder.AddComponent<PauseMenu>();
        menu.pauseMenu = engine.CreateObject("pause panel");
        menu.pauseMenu.SetActive(false);
        menu.Joystick = engine.CreateObject("joystick");
        addToHolder?.Invoke(holder, menu);
    }

    protected (float TimeScale, bool Panel, bool Joystick, CursorLockState Cursor, bool Flag) State() =>
        (Host.Engine.Time.TimeScale, Menu.pauseMenu.ActiveSelf, Menu.Joystick.ActiveSelf, Host.Engine.Input.CursorLock, PauseMenu.PauseGame);
}
