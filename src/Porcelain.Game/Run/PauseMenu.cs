using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Run;

/// <summary>
/// Escape pauses and resumes the game: the panel, the time scale, the cursor and the on-screen joystick. While
/// paused, the play's input is withheld: the per-frame steps go on, but no key of the play reaches them.
/// </summary>
public sealed class PauseMenu : Component
{
    /// <summary>
    /// Whether the game is paused, in the current engine (see <see cref="GameEngine.Current"/>); it belongs to the
    /// engine, so it outlives scene loads. Without an engine nothing is paused and setting it does nothing.
    /// </summary>
    public static bool PauseGame
    {
        get => GameEngine.Current?.ClassWide.Get<PauseFlag>().IsSet ?? false;
        set
        {
            if (GameEngine.Current is { } engine) engine.ClassWide.Get<PauseFlag>().IsSet = value;
        }
    }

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
        Input.PlayWithheld = false;
        Input.CursorLock = CursorLockState.Locked;
        Joystick.SetActive(true);
    }

    public void Pause()
    {
        Joystick.SetActive(false);
        pauseMenu.SetActive(true);
        Time.TimeScale = 0;
        PauseGame = true;
        Input.PlayWithheld = true;
        Input.CursorLock = CursorLockState.Unlocked;
    }

    // The input outlives the scene: the next one starts with its play's input let through.
    protected override void OnRemove() => Input.PlayWithheld = false;

    /// <summary>
    /// Back to the main menu with time running again. The pause flag is cleared too, so that the next game's
    /// first Escape pauses instead of resuming a pause nobody sees.
    /// </summary>
    public void LoadMenu()
    {
        Time.TimeScale = 1;
        PauseGame = false;
        Engine.Scenes.Load(SceneIds.MainMenu);
    }
}
