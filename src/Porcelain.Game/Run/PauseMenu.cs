using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Game.Run;

/// <summary>Escape pauses and resumes the game: the panel, the time scale, the cursor and the on-screen joystick.</summary>
public sealed class PauseMenu : Component
{
    /// <summary>Whether the game is paused; belongs to the process, so it outlives scene loads.</summary>
    public static bool PauseGame;

    public SceneObject pauseMenu = null!;
    public SceneObject Joystick = null!;

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (PauseGame) Resume();
        else Pause();
        Joystick.SetActive(!pauseMenu.ActiveSelf);
    }

    public void Resume()
    {
        pauseMenu.SetActive(false);
        Time.TimeScale = 1;
        PauseGame = false;
        Input.CursorLock = CursorLockState.Locked;
        Joystick.SetActive(true);
    }

    public void Pause()
    {
        Joystick.SetActive(false);
        pauseMenu.SetActive(true);
        Time.TimeScale = 0;
        PauseGame = true;
        Input.CursorLock = CursorLockState.Unlocked;
    }

    /// <summary>
    /// Back to the main menu with time running again. The pause flag is cleared too, so that the next game's
    /// first Escape pauses instead of resuming a pause nobody sees.
    /// </summary>
    public void LoadMenu()
    {
        Time.TimeScale = 1;
        PauseGame = false;
        Engine.Scenes.Load("MainMenu");
    }
}
