/*
 * Works the main menu and its settings panels with key presses and pointer moves, and checks by
 * widget name where the focus lands. The tests act on one PlayedGame held in a field; xUnit builds
 * a new instance of the class for each case, so no menu state or key binding carries over. Focused
 * runs a frame before it reads, so asking for the focus also moves the game on.
 */
using Porcelain.Engine.Input;
using Porcelain.Engine.Testing;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Vocabulary;
using Porcelain.Soak;

namespace Porcelain.Scenes.Tests.Comfort;

/// <summary>The game's own menus worked with the keyboard alone.</summary>
public sealed class KeyboardMenuTests
{
    private readonly PlayedGame _game = new();

    // The focus follows a panel that opened or closed at the next frame's start.
    private string? Focused()
    {
        _game.Host.RunFrame();
        return UiSystem.Of(_game.Engine).Focused?.SceneObject.Name;
    }

    [Fact]
    public void The_keyboard_reaches_a_setting_in_the_main_menu_goes_back_with_escape_and_starts_the_game_with_enter()
    {
        _game.Press(Key.DownArrow);
        Assert.Equal("Play", Focused());
        _game.Press(Key.DownArrow);
        _game.Press(Key.Enter);
        Assert.True(_game.Find("SettingsPanel").ActiveSelf);

        Assert.Equal("MusicToggle", Focused());
        _game.Press(Key.Tab);
        Assert.Equal("PlayerSettings", Focused());
        _game.Press(Key.Enter);
        Assert.Equal(GameSettings.MouseSensitivity.Key + "Slider", Focused());
        _game.Press(Key.RightArrow);
        Assert.True(_game.Engine.Input.LookSensitivity > GameSettings.MouseSensitivity.Default);

        // Two levels were entered, the settings and the player settings within them, so it takes
        // two Escapes to get back to the main buttons.
        _game.Press(Key.Escape);
        _game.Press(Key.Escape);
        Assert.True(_game.Find("MainButtons").ActiveSelf);
        Assert.Equal("Play", Focused());
        _game.Press(Key.Enter);
        Assert.Equal(SceneIds.House, _game.SceneName);
    }

    private void PointAt(string buttonName)
    {
        // Aims at the middle of the button: a rect at x 100 that is 40 wide gives 120. The button
        // has to be showing, and the pointer is not held, so this only hovers.
        var rect = ButtonPress.Shown(_game.Engine, buttonName)!.ScreenRect;
        UiSystem.Of(_game.Engine).SetPointer(new(rect.X + rect.Width / 2, rect.Y + rect.Height / 2), held: false);
    }

    [Fact]
    public void The_mouse_moved_onto_a_button_selects_it_for_enter_and_a_click_that_closes_a_panel_leaves_nothing_selected()
    {
        // Rests the pointer away from the button and lets a frame see it there, so that the next
        // SetPointer counts as a move.
        UiSystem.Of(_game.Engine).SetPointer(new(5, 5), held: false);
        _game.Host.RunFrame();
        PointAt("Settings");
        Assert.Equal("Settings", Focused());

        _game.Press(Key.Enter);
        Assert.True(_game.Find("SettingsPanel").ActiveSelf);
        Assert.Equal("MusicToggle", Focused());

        _game.Click("Back");
        Assert.True(_game.Find("MainButtons").ActiveSelf);
        Assert.Null(Focused());
    }

    // Run bound to `run`, the focus on Play: Tab with `held` held goes back round to Exit, or on to Settings.
    [Theory]
    [InlineData(Key.R, Key.LeftShift, "Exit")]
    [InlineData(Key.R, Key.RightShift, "Exit")]
    [InlineData(Key.LeftShift, Key.LeftShift, "Exit")]
    [InlineData(Key.RightShift, Key.LeftShift, "Exit")]
    // R reports as the run's key, Left Shift, to the game, but it is no Shift.
    [InlineData(Key.R, Key.R, "Settings")]
    public void Either_shift_with_tab_goes_back_a_widget_whatever_run_is_bound_to(Key run, Key held, string focused)
    {
        var keyboard = new ScriptedKeyboard();
        _game.Engine.Input.AddSource(keyboard);
        GameSettings.Keys.Write(_game.Engine.Preferences, KeyBindings.Default.With(KeyAction.Run, run)!);
        // The binding is only in the preferences until Apply hands it to the input.
        GameSettings.Apply(_game.Engine);
        keyboard.Press(Key.DownArrow);
        Assert.Equal("Play", Focused());

        // Shift goes down before Tab, so that it is already held when Tab arrives.
        keyboard.Hold(held);
        keyboard.Press(Key.Tab);
        Assert.Equal(focused, Focused());
    }
}
