using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;
using Porcelain.Engine.Testing;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Run;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Menus;
using Porcelain.Scenes.Rig;
using Porcelain.Soak;

namespace Porcelain.Scenes.Tests.Comfort;

/// <summary>
/// The player's keys: played through the keyboard's bindings, and rebound on the pause panel's Controls page.
/// </summary>
public sealed class KeyBindingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("porcelain-keys").FullName;
    private readonly ScriptedKeyboard _keyboard = new();
    private PlayerRigParts _player = null!;
    private HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // A floor, the player and the pause panel, on preferences kept in the test's folder, as after a restart.
    private HeadlessHost Room(Action<PreferenceStore>? stored = null)
    {
        _host?.Dispose();
        _host = new HeadlessHost(new SceneCatalog(SceneKit.Scene("room", kit =>
        {
            kit.Object("Floor", position: new Vector3(0, -0.5f, 0)).AddComponent<Engine.Physics.BoxCollider>(c => c.Size = new Vector3(40, 1, 40));
            _player = PlayerRig.Build(kit, Vector3.Zero, 0);
            GamePanels.Build(kit, kit.Object("Joystick"));
        })), preferences: log =>
        {
            var store = PreferenceStore.InFolder(_folder, log);
            stored?.Invoke(store);
            return store;
        });
        _host.Engine.Input.AddSource(_keyboard);
        _host.Engine.Start(0);
        _host.RunFrames(10);
        return _host;
    }

    /// <summary>
    /// Holds the keys for a second and takes the speed before letting them go. Only X and Z count,
    /// so vertical motion does not alter the result.
    /// </summary>
    private float SpeedHolding(HeadlessHost host, Key[] keys)
    {
        foreach (var key in keys) _keyboard.Hold(key);
        host.RunSeconds(1f);
        var velocity = _player.Rigidbody.Velocity;
        foreach (var key in keys) _keyboard.Release(key);
        return new Vector2(velocity.X, velocity.Z).Length();
    }

    /// <summary>
    /// Each row gives the action, its new key, the keys held and the expected speed: 9 running, 5
    /// walking, 2 crouching, 0 standing. In the third row Run has moved to R, so W with Left Shift
    /// only walks. In the sixth the Up arrow still walks although Forward is on I, and R adds
    /// nothing because Run is still on Left Shift.
    /// </summary>
    public static TheoryData<KeyAction, Key, Key[], float> Walks => new()
    {
        { KeyAction.Run, Key.LeftShift, [Key.W, Key.LeftShift], 9f },
        { KeyAction.Run, Key.R, [Key.W, Key.R], 9f },
        { KeyAction.Run, Key.R, [Key.W, Key.LeftShift], 5f },
        { KeyAction.Forward, Key.I, [Key.I], 5f },
        { KeyAction.Forward, Key.I, [Key.W], 0f },
        { KeyAction.Forward, Key.I, [Key.UpArrow, Key.R], 5f },
        // Run moved to R frees Left Shift for crouching, at the crouch's speed.
        { KeyAction.Crouch, Key.LeftShift, [Key.W, Key.LeftShift], 2f },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_body_moves_at_the_speed_of_the_keys_as_bound(KeyAction action, Key bound, Key[] held, float speed)
    {
        // Left Shift belongs to Run by default, so the crouch row must move Run to R before Crouch
        // can take it. The other rows just give Run its default key again first.
        var run = action == KeyAction.Crouch ? Key.R : Key.LeftShift;
        var host = Room(store => GameSettings.Keys.Write(store, KeyBindings.Default.With(KeyAction.Run, run)!.With(action, bound)!));
        Assert.Equal(speed, SpeedHolding(host, held), 1);
    }

    /// <summary>
    /// Searches inactive objects too, so a label on a closed page is found. Single throws when the
    /// name is missing or used twice.
    /// </summary>
    private string TextOf(string name) =>
        _host!.Engine.Roots.SelectMany(r => r.GetComponentsInChildren<Text>(includeInactive: true)).Single(t => t.SceneObject.Name == name).Value;

    /// <summary>
    /// The label's name is built from the enum name, so Run gives "RunKeyLabel".
    /// </summary>
    private string KeyShown(KeyAction action) => TextOf($"{action}KeyLabel");

    private string Hint() => TextOf("ControlsHint");

    /// <summary>
    /// Two frames follow each press, so the menu has handled it before the next step looks.
    /// </summary>
    private void Press(Key key)
    {
        _keyboard.Press(key);
        _host!.RunFrames(2);
    }

    [Fact]
    public void A_key_pressed_after_its_button_is_bound_and_kept_after_a_restart_while_escape_or_a_taken_key_keeps_the_old_one()
    {
        var host = Room();
        Press(Key.Escape);
        ButtonPress.Click(host, "PauseSettings");
        ButtonPress.Click(host, "ControlsButton");

        // By the keyboard: down to Run's button, Enter, then the new key.
        for (var i = 0; i < 5; i++) Press(Key.DownArrow);
        // Pins the order of the page: another button placed above Run's would fail here rather
        // than rebind the wrong action.
        Assert.Equal("RunKey", UiSystem.Of(host.Engine).Focused?.SceneObject.Name);
        Press(Key.Enter);
        Assert.Equal("Press a key", KeyShown(KeyAction.Run));
        Press(Key.R);
        Assert.Equal((Key.R, "R"), (host.Engine.Input.KeyBindings.KeyOf(KeyAction.Run), KeyShown(KeyAction.Run)));

        // Escape cancels the wait only: the game stays paused on the same page.
        ButtonPress.Click(host, "RunKey");
        Press(Key.Escape);
        Assert.Equal("R", KeyShown(KeyAction.Run));
        Assert.True(PauseMenu.PauseGame);
        Assert.True(ButtonPress.Shown(host.Engine, "RunKey") is not null);

        // So does a gamepad's B; the next Escape goes back.
        ButtonPress.Click(host, "RunKey");
        // Sent through the host's own input instead of the scripted keyboard, so the wait for a
        // key must listen to the Cancel button as well as to Escape.
        host.Input.PressButton(AxisNames.Cancel);
        host.RunFrames(2);
        Assert.Equal((Key.R, "R"), (host.Engine.Input.KeyBindings.KeyOf(KeyAction.Run), KeyShown(KeyAction.Run)));
        Assert.True(ButtonPress.Shown(host.Engine, "RunKey") is not null);

        // R already belongs to Run, so the press is refused: Use stays on E, Run keeps R, and the
        // hint names the holder.
        ButtonPress.Click(host, "UseKey");
        Press(Key.R);
        Assert.Equal((Key.E, Key.R), (host.Engine.Input.KeyBindings.KeyOf(KeyAction.Use), host.Engine.Input.KeyBindings.KeyOf(KeyAction.Run)));
        Assert.Equal("R is already used for Run", Hint());

        // No callback writes to the store this time, so R can only come from what the first host
        // left in the folder.
        var restarted = Room();
        Assert.Equal(Key.R, restarted.Engine.Input.KeyBindings.KeyOf(KeyAction.Run));
        Press(Key.Escape);
        ButtonPress.Click(restarted, "PauseSettings");
        ButtonPress.Click(restarted, "ControlsButton");
        Assert.Equal("R", KeyShown(KeyAction.Run));
        ButtonPress.Click(restarted, "ResetControls");
        Assert.Equal((Key.LeftShift, "Left Shift"), (restarted.Engine.Input.KeyBindings.KeyOf(KeyAction.Run), KeyShown(KeyAction.Run)));
        // The store holds the enum name "LeftShift", while the label shows "Left Shift". Reset
        // leaves the default written there in place of R.
        Assert.Equal("LeftShift", restarted.Engine.Preferences.GetString(GameSettings.Keys.KeyFor(KeyAction.Run)));
    }
}
