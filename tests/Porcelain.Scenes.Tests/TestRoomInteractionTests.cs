using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.TestRoom;
using Porcelain.TestSupport;

namespace Porcelain.Scenes.Tests;

/// <summary>The test room played as in the window: Tab steps from view to view, E uses what the view shows.</summary>
public sealed class TestRoomInteractionTests : ClassWideInstancesTest
{
    private HeadlessHost host = null!;

    // The room with its run, as the scene builds it, keeping what the interaction made.
    private TestRoomInteractionParts Start()
    {
        TestRoomInteractionParts parts = null!;
        host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(TestRoomScene.Name, kit =>
        {
            var world = TestRoomWorld.Build(kit);
            parts = TestRoomInteraction.Build(kit, world, TestRoomRun.Build(kit, world).Prompt);
        })), frameTime: 0.02f);
        host.Engine.Start(0);
        host.RunFrame();
        return parts;
    }

    private void Press(Key key)
    {
        host.Input.Press(key);
        host.RunFrame();
        host.RunFrame();
    }

    [Fact]
    public void Each_view_shows_its_prompt_and_E_uses_what_it_shows()
    {
        var room = Start();
        Assert.False(room.Prompt.SceneObject.ActiveSelf);

        Press(TestRoomInteractionViews.NextViewKey);
        Assert.Equal("Press [E] to <color=green>open</color> the door", room.Prompt.Value);
        Assert.True(room.Prompt.SceneObject.ActiveSelf);
        Press(Key.E);
        Assert.True(room.Door.Door.isOpen);

        Press(TestRoomInteractionViews.NextViewKey);
        Assert.Equal("Press [E] to turn <color=red>off</color> the light.", room.Prompt.Value);
        Press(Key.E);
        Assert.False(room.SwitchedLamp.Light.Enabled);

        Press(TestRoomInteractionViews.NextViewKey);
        Press(Key.E);
        host.RunSeconds(1.5f);
        Assert.All(room.Cupboard.Pieces, wing => Assert.True(wing.objectOpen));

        Press(TestRoomInteractionViews.NextViewKey);
        Assert.False(room.Doll.ActiveSelf);
        Press(TestRoomInteractionViews.NextViewKey);
        Assert.True(room.Doll.ActiveSelf);

        Assert.NotNull(room.FlickeringLamp.Flicker);
        Assert.DoesNotContain(host.Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
