/*
 * Builds the wardrobe from the shared furniture pieces under one root, so position and yaw carry
 * everything, and returns the root with the door's click and two pickup places.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;
using static Porcelain.Scenes.Furnishings.FurniturePieces;

namespace Porcelain.Scenes.Furnishings;

/// <summary>A tall narrow wardrobe: one door hung on the right, a hat shelf and a hanging rail.</summary>
public static class Wardrobe
{
    private static readonly Vector3 Size = new(0.75f, 1.95f, 0.58f);
    private const float Plinth = 0.08f;

    public static FurnitureParts Build(SceneKit kit, SceneObject parent, Vector3 position, float yaw = 0, bool startsOpen = false)
    {
        var assets = kit.Assets;
        var wood = FurnishingLook.Wood(assets);
        var root = Root(kit, parent, "Wardrobe", position, yaw);
        Carcass(kit, root, Size, Plinth, wood);
        // Its front reaches z 0.32, just past the door's outer face at 0.31.
        kit.Solid(root, "Cornice", assets.Box(new Vector3(Size.X + 0.05f, 0.05f, Size.Z + 0.04f)), FurnishingLook.DarkWood(assets),
            new Vector3(0, Size.Y + 0.025f, 0.01f));
        var shelf = Shelf(kit, root, Size, Size.Y - 0.3f, wood);
        var rail = kit.Drawn(root, "Rail", assets.Cylinder(0.012f, Size.X - 2 * Board), FurnishingLook.Brass(assets), new Vector3(0, Size.Y - 0.42f, 0));
        // Turns the cylinder's length from upright to across the carcass.
        rail.Placement.LocalRotation = Placement.AxisAngle(Vector3.UnitZ, 90);

        // Middle of the front above the plinth, 1.015: the 1.86 board spans 0.085 to 1.945,
        // clearing plinth and top by 0.005.
        var height = Plinth + (Size.Y - Plinth) / 2;
        var board = new Vector2(Size.X - 0.006f, Size.Y - Plinth - 0.01f);
        // Half a board forward, the shut door's back meets the carcass front; reaching towards -x,
        // it needs positive degrees to swing outwards.
        var door = Wing(kit, root, "Door", new Vector3(Size.X / 2, height, Size.Z / 2 + Board / 2), board, -1, 110, wood,
            assets.Sound("Hinged open", FurnitureSounds.HingedOpen), assets.Sound("Hinged close", FurnitureSounds.HingedClose), startsOpen, PromptTexts.Wardrobe);
        return new FurnitureParts(root, [door], [shelf, kit.Object("On the floor", root, new Vector3(0, Plinth, 0))]);
    }
}
