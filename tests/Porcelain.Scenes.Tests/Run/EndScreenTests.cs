/*
 * Ends a run in the house scene through End, then clicks the buttons of the screen that comes up
 * and checks where they lead. xUnit makes a new instance for each case, so each starts with its
 * own PlayedGame. The pause tests check that the time scale and PauseMenu.PauseGame are put back,
 * whether the player leaves through an end screen or resumes.
 */
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.Tests.Run;

/// <summary>
/// The three ways a run ends in the game scene, and the developer's F9, and the buttons of their screens, clicked as a
/// player would.
/// </summary>
public sealed class EndScreenTests
{
    private readonly PlayedGame _game = new(SceneIds.House);

    /// <summary>
    /// Brings about the named end and runs three frames, so that the game has reacted before a test
    /// reads the screen. Names without a case of their own, "way out" among them, put the player on
    /// the ending's spot.
    /// </summary>
    private void End(string how)
    {
        switch (how)
        {
            case "health":
                _game.The<Player>().TakeDamage(_game.The<Player>().maxHealth);
                break;
            case "developer key":
                _game.Host.Input.Press(RunDebugKeys.EndRunKey);
                break;
            case "charge":
                _game.The<Fonarik>().Energy = 0;
                break;
            default:
                _game.The<Player>().Placement.Position = _game.The<Ending>().Placement.Position;
                break;
        }
        _game.Host.RunFrames(3);
    }

    [Theory]
    [InlineData("health", "GameOverPanel", "GameOverRetryButton", SceneIds.House)]
    [InlineData("health", "GameOverPanel", "GameOverMenuButton", SceneIds.MainMenu)]
    [InlineData("developer key", "GameOverPanel", "GameOverRetryButton", SceneIds.House)]
    [InlineData("charge", "FlatBatteryPanel", "FlatBatteryRetryButton", SceneIds.House)]
    [InlineData("charge", "FlatBatteryPanel", "FlatBatteryMenuButton", SceneIds.MainMenu)]
    [InlineData("way out", "EndingScreen", "EndingMenuButton", SceneIds.MainMenu)]
    public void Each_end_shows_its_screen_with_a_free_cursor_and_its_buttons_lead_on(string how, string screen, string button, string scene)
    {
        var player = _game.The<Player>();
        // Locked beforehand, so that finding it unlocked after the end proves that the end freed
        // it.
        _game.Engine.Input.CursorLock = CursorLockState.Locked;

        End(how);
        Assert.True(_game.Find(screen).ActiveInHierarchy, $"{screen} is not shown");
        Assert.False(player.SceneObject.ActiveSelf);
        Assert.Equal(CursorLockState.Unlocked, _game.Engine.Input.CursorLock);

        _game.Click(button);

        Assert.Equal(scene, _game.SceneName);
        Assert.Empty(_game.Errors);
        // What follows concerns a new run, so the cases that lead to the main menu stop here.
        if (scene != SceneIds.House) return;
        var again = _game.The<Player>();
        // A different player object shows that the scene was loaded anew and the old one not just
        // switched back on.
        Assert.NotSame(player, again);
        Assert.True(again.SceneObject.ActiveInHierarchy);
        Assert.False(_game.Find(screen).ActiveSelf);
        Assert.Equal(("100", "100%"), (_game.Find("Health").GetComponent<Text>()!.Value, _game.Find("Charge").GetComponent<Text>()!.Value));
    }

    [Theory]
    [InlineData("GameOverRetryButton", SceneIds.House)]
    [InlineData("GameOverMenuButton", SceneIds.MainMenu)]
    public void Pausing_over_the_game_over_screen_does_not_freeze_the_scene_its_buttons_load(string button, string scene)
    {
        End("health");
        _game.Press(Key.Escape);
        // Makes sure the pause took hold over the end screen; otherwise the time scale of 1 after
        // the click would prove nothing.
        Assert.Equal(0, _game.Engine.Time.TimeScale);

        _game.Click(button);

        Assert.Equal((scene, 1f), (_game.SceneName, _game.Engine.Time.TimeScale));
        Assert.False(PauseMenu.PauseGame);
    }

    [Fact]
    public void Resume_on_the_pause_panel_plays_on()
    {
        _game.Press(Key.Escape);
        Assert.False(_game.Find("Joystick").ActiveSelf);

        _game.Click("Resume");

        // Resuming has to undo the whole pause at once: panel hidden, joystick back, time running
        // and cursor locked.
        Assert.Equal((false, true, 1f, CursorLockState.Locked),
            (_game.Find("PausePanel").ActiveSelf, _game.Find("Joystick").ActiveSelf, _game.Engine.Time.TimeScale, _game.Engine.Input.CursorLock));
        Assert.False(PauseMenu.PauseGame);
    }
}
