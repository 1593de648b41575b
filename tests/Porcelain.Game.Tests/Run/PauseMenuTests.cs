/*
 * Checks pausing, resuming and the buttons that leave the house. The base class builds a new host
 * for each test, starts it in the house and runs one frame, so Menu is ready when a test body
 * begins. State gathers time scale, panel, joystick, cursor lock and pause flag, in that order,
 * for comparison in one go. The flag is static and outlives the host, so the tests that pause end
 * with it cleared.
 */
using Porcelain.Engine.Input;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Run;

public sealed class PauseMenuTests : PauseMenuScene
{
    [Fact]
    public void Two_escape_presses_pause_and_resume()
    {
        Host.Input.Press(Key.Escape);
        Host.RunFrame();
        Assert.Equal((0f, true, false, CursorLockState.Unlocked, true), State());

        Host.Input.Press(Key.Escape);
        Host.RunFrame();
        Assert.Equal((1f, false, true, CursorLockState.Locked, false), State());
    }

    [Fact]
    public void Escape_works_while_time_stands_still_and_frames_without_it_change_nothing()
    {
        Menu.Pause();
        Host.RunFrames(5);
        Assert.Equal((0f, true, false, CursorLockState.Unlocked, true), State());

        // Time scale is 0 here, so this press is noticed only because the menu reads the key in
        // frames that still run while scaled time stands still.
        Host.Input.Press(Key.Escape);
        Host.RunFrame();
        Assert.Equal((1f, false, true, CursorLockState.Locked, false), State());
    }

    [Fact]
    public void Resume_while_not_paused_still_sets_the_running_state()
    {
        // Sets the panel and joystick as if paused while the flag is not, so a Resume that
        // returned early on a false flag would fail.
        Menu.pauseMenu.SetActive(true);
        Menu.Joystick.SetActive(false);

        Menu.Resume();

        Assert.Equal((1f, false, true, CursorLockState.Locked, false), State());
    }

    [Fact]
    public void A_cursor_component_unlocks_the_cursor_again_at_the_next_physics_step()
    {
        Host.Engine.CreateObject("free cursor").AddComponent<cursor>();
        Host.RunFrame();
        Menu.Resume();
        Assert.Equal(CursorLockState.Locked, Host.Engine.Input.CursorLock);

        // A 0.02 s frame holds one physics step, which is where the cursor component acts.
        Host.FrameTime = 0.02f;
        Host.RunFrame();

        Assert.Equal(CursorLockState.Unlocked, Host.Engine.Input.CursorLock);
    }

    [Fact]
    public void The_pause_flag_outlives_a_scene_load_but_leaving_for_the_menu_clears_it_with_time_running()
    {
        Menu.Pause();
        Host.Engine.Scenes.Load(1);
        Host.RunFrame();
        Assert.True(PauseMenu.PauseGame);
        Assert.Equal(0f, Host.Engine.Time.TimeScale);

        // The reload built a new menu object, so it is looked up again instead of using Menu,
        // which came from the earlier scene.
        var reloaded = Host.Engine.FindWithTag("GameController")!.GetComponent<PauseMenu>()!;
        reloaded.LoadMenu();
        Host.RunFrame();

        Assert.Equal(SceneIds.MainMenu, Host.Engine.Scenes.ActiveName);
        Assert.Equal(1f, Host.Engine.Time.TimeScale);
        Assert.False(PauseMenu.PauseGame);
    }

    [Fact]
    public void Retry_and_menu_buttons_load_scene_one_and_scene_zero_and_leave_time_alone()
    {
        var buttons = Host.Engine.CreateObject("game over").AddComponent<RetryButton>();
        // A value that is neither 0 nor 1 would reveal either button pausing or resetting time.
        Host.Engine.Time.TimeScale = 0.5f;

        // The host started in scene 1, so going to the menu first makes both loads a visible
        // change of index.
        buttons.OnMenu();
        Host.RunFrame();
        Assert.Equal(0, Host.Engine.Scenes.ActiveIndex);

        Host.Engine.CreateObject("game over").AddComponent<RetryButton>().OnRetry();
        Host.RunFrame();
        Assert.Equal(1, Host.Engine.Scenes.ActiveIndex);
        Assert.Equal(0.5f, Host.Engine.Time.TimeScale);
    }
}
