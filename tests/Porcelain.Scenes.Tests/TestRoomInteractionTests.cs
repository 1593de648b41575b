/*
 * Plays the test room headless through one fixed run of key presses, reading the prompt or the
 * used object after them. Start builds the scene and fills the fields, so it comes before Press or
 * any use of _world. Each press carries on from the view the last one left, so the steps cannot
 * change places.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Scenes.Tests;

/// <summary>The test room played as in the window: Tab stands the player at each view, E uses what the view shows, and the last Tab gives the walk back.</summary>
public sealed class TestRoomInteractionTests
{
    private HeadlessHost _host = null!;
    private TestRoomParts _world = null!;

    // The room with its run, as the scene builds it, keeping what the interaction made.
    private TestRoomInteractionParts Start()
    {
        TestRoomInteractionParts parts = null!;
        _host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(TestRoomScene.Name, kit =>
        {
            _world = TestRoomWorld.Build(kit);
            parts = TestRoomInteraction.Build(kit, _world, TestRoomRun.Build(kit, _world).Prompt);
        })), frameTime: 0.02f);
        // Loading scene 0 runs the builder above, which assigns parts and _world; before this both
        // are null.
        _host.Engine.Start(0);
        _host.RunFrame();
        return parts;
    }

    private void Press(Key key)
    {
        // One press takes two frames, 0.04 s of game time, before the caller looks at its effect.
        _host.Input.Press(key);
        _host.RunFrame();
        _host.RunFrame();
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
        // The wings are read only after 1.5 s, 75 frames of 0.02 s, while the door's flag is read
        // straight after its key press.
        _host.RunSeconds(1.5f);
        Assert.All(room.Cupboard.Pieces, wing => Assert.True(wing.objectOpen));

        Press(TestRoomInteractionViews.NextViewKey);
        Assert.False(room.Doll.ActiveSelf);
        Press(TestRoomInteractionViews.NextViewKey);
        Assert.True(room.Doll.ActiveSelf);

        // The sixth Tab ends the round. No movement axis was set on the way, so the body must
        // stand within 5 cm of its start.
        Press(TestRoomInteractionViews.NextViewKey);
        Assert.True(_world.Player.Look.Enabled);
        Assert.True(Vector3.Distance(TestRoomWorld.PlayerStart, _world.Player.Body.Placement.Position) < 0.05f, "not back where the walk left off");

        Assert.NotNull(room.FlickeringLamp.Flicker);
        Assert.DoesNotContain(_host.Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
