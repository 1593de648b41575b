/*
 * Checks that the door's prompt and the key that works it both follow the binding of Use. The test
 * room runs with a scripted keyboard, Use is moved to Q, and E and then Q are pressed in front of
 * the door.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.TestRoom;
using Porcelain.TestSupport;

namespace Porcelain.Scenes.Tests.Comfort;

public sealed class PromptKeyTests : ClassWideInstancesTest
{
    [Fact]
    public void With_use_bound_to_Q_the_prompt_names_Q_and_Q_opens_the_door_while_E_does_not()
    {
        TestRoomInteractionParts room = null!;
        var host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(TestRoomScene.Name, kit =>
        {
            var world = TestRoomWorld.Build(kit);
            room = TestRoomInteraction.Build(kit, world, TestRoomRun.Build(kit, world).Prompt);
        })), frameTime: 0.02f);
        var keyboard = new ScriptedKeyboard();
        host.Engine.Input.AddSource(keyboard);
        host.Engine.Start(0);
        host.RunFrame();
        // Set after the first frame, so the prompt must take the key from the current bindings and
        // not from those at startup.
        host.Engine.Input.KeyBindings = KeyBindings.Default.With(KeyAction.Use, Key.Q)!;
        void Press(Key key)
        {
            keyboard.Press(key);
            host.RunFrames(2);
        }

        Press(TestRoomInteractionViews.NextViewKey);
        Assert.Equal("Press [Q] to <color=green>open</color> the door", room.Prompt.Value);
        // E is tried while the door is still shut, so a door opened by the old key would be
        // noticed.
        Press(Key.E);
        Assert.False(room.Door.Door.isOpen);
        Press(Key.Q);
        Assert.True(room.Door.Door.isOpen);
        Assert.Equal("Press [Q] to <color=red>close</color> the door", room.Prompt.Value);
    }
}
