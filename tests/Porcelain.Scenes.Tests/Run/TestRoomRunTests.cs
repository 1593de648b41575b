/*
 * Plays the test room by setting the player down on its pickups and reading the charge and roll
 * counts off the screen. WalkOnto runs a few frames after each move so that the pickup can happen,
 * and Grilles tells from their heights which gates have lifted.
 */
using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Run;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Scenes.Tests.Run;

/// <summary>A run in the test room as its builders wire it: the flashlight, the pickups, the gates and the screen.</summary>
public sealed class TestRoomRunTests
{
    private readonly PlayedGame _game = new(TestRoomScene.Name);

    private string Shown(string text) => _game.Find(text).GetComponent<Text>()!.Value;

    private void WalkOnto(Vector3 at)
    {
        _game.The<Player>().Placement.Position = at;
        _game.Host.RunFrames(3);
    }

    // The grilles' heights above the floor, the 30-roll gate's (west) first.
    private (float At30, float At45) Grilles()
    {
        // Sorted by x, so the result does not hang on the order in which FindAll gives them.
        var grilles = _game.FindAll("Grille").OrderBy(g => g.Placement.Position.X).Select(g => g.Placement.Position.Y).ToList();
        return (grilles[0], grilles[1]);
    }

    [Fact]
    public void F_lights_the_spot_light_on_the_camera_and_the_screen_shows_the_charge_draining()
    {
        var light = _game.The<Fonarik>().Light;
        Assert.Equal("100%", Shown("Charge"));
        Assert.False(light.ActiveSelf);

        _game.Press(Key.F);
        _game.Host.RunSeconds(1.1f);

        Assert.True(light.ActiveInHierarchy);
        Assert.Equal(LightType.Spot, light.GetComponent<Light>()!.Type);
        Assert.Same(RenderWorld.Of(_game.Engine).MainCamera!.SceneObject, light.Parent);
        Assert.Equal("99%", Shown("Charge"));
    }

    [Fact]
    public void Walking_onto_a_battery_and_the_rolls_fills_the_charge_counts_on_screen_and_lifts_each_gate_on_its_count()
    {
        // Half empty, so the battery's whole gain shows: 50 becomes 65, well short of full.
        _game.The<Fonarik>().Energy = 50;
        WalkOnto(TestRoomRun.Batteries[0]);
        Assert.Equal("65%", Shown("Charge"));
        Assert.Equal("27", Shown("Rolls"));

        foreach (var roll in TestRoomRun.OpenRolls) WalkOnto(roll);
        // The grilles take time to rise, so their heights are read only after three seconds.
        _game.Host.RunSeconds(3);
        Assert.Equal("30", Shown("Rolls"));
        var (at30, at45) = Grilles();
        Assert.True(at30 > 1.5f && at45 < 0.5f, $"grilles at {at30:0.00} and {at45:0.00}");

        // The positions are copied to a list before the walk, because each roll picked up leaves
        // the scene while the loop is still going.
        foreach (var roll in _game.FindAll("Toilet paper").Select(r => r.Placement.Position).ToList()) WalkOnto(roll);
        _game.Host.RunSeconds(3);
        Assert.Equal("45", Shown("Rolls"));
        Assert.True(Grilles().At45 > 1.5f, "the 45-roll gate is still down");
        Assert.Empty(_game.FindAll("Toilet paper"));
        Assert.Empty(_game.Errors);
    }
}
