using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;
using Porcelain.Engine.Physics;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;
using static Porcelain.Scenes.Furnishings.FurniturePieces;

namespace Porcelain.Scenes.Furnishings;

/// <summary>A porcelain toilet cistern on the wall with its flush pipe; its heavy lid lifts on its back edge.</summary>
public static class Cistern
{
    private static readonly Vector3 Tank = new(0.46f, 0.34f, 0.2f);
    private const float Bottom = 0.85f, Wall = 0.025f, LidDegrees = -75f;

    /// <summary>Builds the cistern with its root on the floor below it, its back against the wall behind it.</summary>
    public static FurnitureParts Build(SceneKit kit, SceneObject parent, Vector3 position, float yaw = 0)
    {
        var assets = kit.Assets;
        var porcelain = FurnishingLook.Porcelain(assets);
        var root = Root(kit, parent, "Cistern", position, yaw);
        var (w, h, d) = (Tank.X, Tank.Y, Tank.Z);
        var side = assets.Box(new Vector3(Wall, h, d));
        kit.Solid(root, "Left wall", side, porcelain, new Vector3(-(w - Wall) / 2, Bottom + h / 2, 0));
        kit.Solid(root, "Right wall", side, porcelain, new Vector3((w - Wall) / 2, Bottom + h / 2, 0));
        var face = assets.Box(new Vector3(w - 2 * Wall, h, Wall));
        kit.Solid(root, "Front wall", face, porcelain, new Vector3(0, Bottom + h / 2, (d - Wall) / 2));
        kit.Solid(root, "Back wall", face, porcelain, new Vector3(0, Bottom + h / 2, -(d - Wall) / 2));
        kit.Solid(root, "Floor", assets.Box(new Vector3(w, Wall, d)), porcelain, new Vector3(0, Bottom + Wall / 2, 0));
        kit.Drawn(root, "Flush pipe", assets.Cylinder(0.022f, Bottom), porcelain, new Vector3(0, Bottom / 2, 0.02f));
        kit.Drawn(root, "Flush lever", assets.Box(new Vector3(0.1f, 0.018f, 0.018f)), FurnishingLook.Brass(assets),
            new Vector3(-w / 2 + 0.06f, Bottom + h - 0.07f, d / 2 + 0.012f));

        // The hinge runs along the top of the back wall; the lid reaches forward over the tank.
        var hinge = kit.Object("Lid", root, new Vector3(0, Bottom + h + 0.012f, -d / 2 - 0.01f));
        var lidSize = new Vector3(w + 0.02f, 0.024f, d + 0.02f);
        kit.Drawn(hinge, "Slab", assets.Box(lidSize), porcelain, new Vector3(0, 0, lidSize.Z / 2));
        hinge.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, 0, lidSize.Z / 2);
            c.Size = lidSize;
        });
        var clink = assets.Sound("Ceramic lid", FurnitureSounds.CeramicLid);
        Moving(hinge, FurnitureMotion.Swing("", Vector3.UnitX, LidDegrees, 0.7f, clink, clink));
        var lid = Click(hinge, startsOpen: false, PromptTexts.Lid);
        return new FurnitureParts(root, [lid], [kit.Object("In the tank", root, new Vector3(0, Bottom + Wall, 0))]);
    }
}
