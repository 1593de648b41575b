/*
 * Switches the torch on with F and follows its position through standing, walking, pausing and
 * standing again. It is one continuous scenario, so each stage starts from the state the last one
 * left. Positions are read relative to the torch's parent, which keeps the player's own movement
 * out of the comparison.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Input;
using Porcelain.Game.Movement;
using Porcelain.Game.Run;
using Porcelain.Scenes.House;
using Porcelain.Scenes.Run;
using Porcelain.TestSupport.Players;

namespace Porcelain.Scenes.Tests.House;

/// <summary>The flashlight in the player's hand in the whole house: where it rests, where its beam meets the view, and its sway.</summary>
public sealed class HouseTorchTests
{
    private readonly (HeadlessHost Host, HouseParts Parts) _house = OpenHouse.Load(monsters: false);

    [Fact]
    public void The_torch_is_held_low_at_the_right_hand_and_sways_as_the_player_walks_holds_under_the_pause_and_rests_standing()
    {
        var (host, parts) = _house;
        new ScriptedPlayer(host).Press(Key.F);
        var torch = parts.Run.Light.GetComponent<TorchSway>()!;
        var eye = parts.Rig.Camera.Placement;
        Assert.True(parts.Run.Flashlight.onLight);
        Assert.Equal(RunPlayer.TorchHeld, torch.Placement.LocalPosition);
        var middle = eye.Position + eye.Forward * TorchSway.AimDistance;
        // The cross product of two parallel directions is zero, so this checks that the beam's
        // line runs through the point at AimDistance in the middle of the view.
        Assert.Equal(0f, Vector3.Cross(torch.Placement.Forward, middle - torch.Placement.Position).Length(), 3);

        host.Input.SetAxis(AxisNames.Vertical, 0.5f);
        host.RunSeconds(0.6f);
        // The lower bound proves that the torch moved at all, the upper one that it stayed within
        // its limit.
        Assert.InRange(Vector3.Distance(torch.Placement.LocalPosition, RunPlayer.TorchHeld), 1e-4f, TorchSway.MostStray);
        // The view's middle, and so the use ray, stays where the player looks.
        Assert.Equal(Vector3.Zero, parts.Rig.Camera.Placement.LocalPosition with { Y = 0 });

        host.Input.Press(Key.Escape);
        host.RunFrame();
        Assert.True(PauseMenu.PauseGame);
        var walking = torch.Placement.LocalPosition;
        // The walking axis is still at 0.5 here, so it is the pause that has to hold the torch
        // still.
        host.RunSeconds(0.5f);
        Assert.Equal(walking, torch.Placement.LocalPosition);

        host.Input.Press(Key.Escape);
        host.Input.SetAxis(AxisNames.Vertical, 0f);
        host.RunSeconds(2f);
        Assert.Equal(RunPlayer.TorchHeld, torch.Placement.LocalPosition);
    }
}
