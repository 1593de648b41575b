/*
 * Checks that the door prompt names the key that use is bound to, in the chosen language, and that
 * this key works the door. Load builds the test room, fills both fields and turns the player to
 * the door, so it has to run before Press. Keys go in through a scripted keyboard added as an
 * input source.
 */
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Testing;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Scenes.Tests.Comfort;

public sealed class PromptKeyTests
{
    private HeadlessHost _host = null!;
    private ScriptedKeyboard _keyboard = null!;

    // The test room in the given language with use bound to the given key, the player looking at the door.
    private TestRoomInteractionParts Load(Language language, Key use)
    {
        // Assigned by the scene's build callback, which has run by the time Load returns.
        TestRoomInteractionParts room = null!;
        _host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(TestRoomScene.Name, kit =>
        {
            var world = TestRoomWorld.Build(kit);
            room = TestRoomInteraction.Build(kit, world, TestRoomRun.Build(kit, world).Prompt);
        })), frameTime: 0.02f);
        _keyboard = new ScriptedKeyboard();
        _host.Engine.Input.AddSource(_keyboard);
        // The language is chosen before Start, so the room comes up in it; the binding is replaced
        // afterwards, on the running input.
        LocalizationManager.Choose(_host.Engine.Preferences, language);
        _host.Engine.Start(0);
        _host.RunFrame();
        _host.Engine.Input.KeyBindings = KeyBindings.Default.With(KeyAction.Use, use)!;
        Press(TestRoomInteractionViews.NextViewKey);
        return room;
    }

    private void Press(Key key)
    {
        _keyboard.Press(key);
        // Lets the press take effect before the caller looks at the door or the prompt.
        _host.RunFrames(2);
    }

    [Fact]
    public void With_use_bound_to_Q_the_prompt_names_Q_and_Q_opens_the_door_while_E_does_not()
    {
        var room = Load(Language.English, Key.Q);

        Assert.Equal("Press [Q] to <color=green>open</color> the door", room.Prompt.Value);
        // E is tried while the door is still shut; after Q has opened it, this check could not
        // tell whether E did anything.
        Press(Key.E);
        Assert.False(room.Door.Door.isOpen);
        Press(Key.Q);
        Assert.True(room.Door.Door.isOpen);
        Assert.Equal("Press [Q] to <color=red>close</color> the door", room.Prompt.Value);
    }

    [Theory]
    [InlineData(Language.Russian, "Нажмите [Правый Shift], чтобы <color=green>открыть</color> дверь")]
    [InlineData(Language.Chinese, "按 [右 Shift] <color=green>打开</color>门")]
    [InlineData(Language.English, "Press [Right Shift] to <color=green>open</color> the door")]
    public void The_prompt_names_the_bound_key_as_the_chosen_language_names_it(Language language, string prompt)
    {
        var room = Load(language, Key.RightShift);

        Assert.Equal(prompt, room.Prompt.Value);
    }
}
