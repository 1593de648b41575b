using Porcelain.Engine.Input;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Interaction;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Hiding;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Menus;
using Porcelain.Scenes.Rig;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.House.Play;

/// <summary>
/// Wakes the player where the plan says, in the dark, with the flashlight full and off; gives it the run's screen, the
/// pause, the run's components wired to the two gates, and the hands: E uses a door or switch in view, opens furniture
/// and, on a night with hiding, hides the player.
/// </summary>
public static class HousePlayer
{
    /// <summary>How far the player reaches to use a door or a switch.</summary>
    public const float UseReach = 2.5f;

    public static HousePlayerParts Build(SceneKit kit, HousePlan plan, HouseWaysParts ways)
    {
        var rig = PlayerRig.Build(kit, plan.Ground(plan.Spawn).OnFloor(), plan.SpawnYaw);
        var hud = RunHud.Build(kit);
        var panels = GamePanels.Build(kit, hud.Joystick);
        var run = RunPlayer.Equip(kit, rig.Body, rig.Camera, hud, ways.GateAt30.Animator, ways.GateAt45.Animator);
        var interaction = rig.Camera.AddComponent<PlayerInteraction>(i =>
        {
            i.mainCam = rig.Camera.GetComponent<Camera>()!;
            i.interactionDistance = UseReach;
            i.interactionUI = hud.Prompt.SceneObject;
            i.interactionText = hud.Prompt;
        });
        // The flashlight has its own key on the run's flashlight; this one only opens furniture.
        var hands = rig.Camera.AddComponent<SimplePlayerUse>(u =>
        {
            u.mainCamera = rig.Camera;
            u.flashlight = run.Light;
            u.OpenClose = Key.E;
            u.Flashlight = Key.None;
        });
        interaction.furnitureUse = hands;
        interaction.hiding = HidingPlayer.Equip(kit, rig, run, hands);
        return new HousePlayerParts(rig, hud, panels, run);
    }
}
