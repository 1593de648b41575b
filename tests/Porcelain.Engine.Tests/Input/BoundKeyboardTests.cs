/*
 * Checks that key bindings translate a pressed key into the key the game reads, and that With
 * refuses bindings that would clash. The theory puts a scripted keyboard behind the engine input,
 * rebinds one action and runs a frame; the fact questions KeyBindings directly, where null means
 * refused.
 */
using Porcelain.Engine.Input;
using Porcelain.Engine.Testing;

namespace Porcelain.Engine.Tests.Input;

public sealed class BoundKeyboardTests
{
    // With `action` bound to `bound`, the key the game reads for it after the player presses `pressed`.
    [Theory]
    [InlineData(KeyAction.Use, Key.Q, Key.Q, Key.E, true)]
    [InlineData(KeyAction.Use, Key.Q, Key.E, Key.E, false)]
    [InlineData(KeyAction.Pause, Key.P, Key.P, Key.Escape, true)]
    [InlineData(KeyAction.Pause, Key.P, Key.Escape, Key.Escape, true)]
    [InlineData(KeyAction.Jump, Key.Enter, Key.Enter, Key.Space, true)]
    [InlineData(KeyAction.Jump, Key.Enter, Key.Enter, Key.Enter, true)]
    [InlineData(KeyAction.Forward, Key.UpArrow, Key.UpArrow, Key.UpArrow, true)]
    public void A_bound_key_reports_as_its_actions_game_key_and_a_moved_game_key_as_nothing(KeyAction action, Key bound, Key pressed, Key read,
        bool down)
    {
        var host = new HeadlessHost();
        var keyboard = new ScriptedKeyboard();
        host.Engine.Input.AddSource(keyboard);
        host.Engine.Input.KeyBindings = KeyBindings.Default.With(action, bound)!;

        keyboard.Press(pressed);
        host.RunFrame();
        // With Use on Q, Q reads as E and E as nothing; with Jump on Enter, Enter reads as both
        // Space and Enter.
        Assert.Equal(down, host.Engine.Input.GetKeyDown(read));
        // The Jump button follows the action, not the Space key: in the Jump rows Enter alone is
        // pressed.
        Assert.Equal(action == KeyAction.Jump, host.Engine.Input.GetButtonDown(AxisNames.Jump));
    }

    [Fact]
    public void A_key_may_do_one_action_only_and_escape_and_the_function_keys_none_but_their_own()
    {
        var bindings = KeyBindings.Default;
        Assert.Null(bindings.With(KeyAction.Run, Key.E));
        // DownArrow already belongs to Back, as the ActionOf check below shows.
        Assert.Null(bindings.With(KeyAction.Jump, Key.DownArrow));
        Assert.Null(bindings.With(KeyAction.Use, Key.Escape));
        Assert.Null(bindings.With(KeyAction.Use, Key.F11));
        Assert.Equal(KeyAction.Back, bindings.ActionOf(Key.DownArrow));
        Assert.Equal(Key.R, bindings.With(KeyAction.Run, Key.R)!.KeyOf(KeyAction.Run));
    }
}
