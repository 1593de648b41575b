using System.Numerics;
using Porcelain.Engine.UI;
using Porcelain.Game.Hiding;
using Porcelain.Game.Interaction;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Rig;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.House.Hiding;

/// <summary>Gives the player the hiding: the body's side of it, and the picture that frames the view from inside, under the run's screen.</summary>
public static class HidingPlayer
{
    public static PlayerHiding Equip(SceneKit kit, PlayerRigParts rig, RunPlayerParts run, SimplePlayerUse hands)
    {
        var screen = kit.Canvas("HidingView", sortOrder: 4);
        var view = kit.Placed(screen, "View from inside", Anchor.Stretch, Vector2.Zero, Vector2.Zero).AddComponent<Image>(i => i.FullScreen = true);
        view.SceneObject.SetActive(false);
        return rig.Body.AddComponent<PlayerHiding>(h =>
        {
            h.head = rig.Camera;
            h.look = rig.Look;
            h.body = rig.Rigidbody;
            h.capsule = rig.Capsule;
            h.flashlight = run.Flashlight;
            h.resting = [rig.Movement, rig.Jump, rig.Crouch, hands, run.Flashlight];
            h.view = view;
        });
    }
}
