/*
 * Assembles the cupboard from the shared furniture pieces: carcass and shelf first, then the two
 * wings, which are linked once both exist. The returned parts carry both wings and two spots, the
 * shelf and the bottom.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;
using static Porcelain.Scenes.Furnishings.FurniturePieces;

namespace Porcelain.Scenes.Furnishings;

/// <summary>A low cupboard with a shelf and two linked wings that open and close together.</summary>
public static class Cupboard
{
    private static readonly Vector3 Size = new(0.9f, 0.9f, 0.45f);
    private const float Plinth = 0.08f;

    public static FurnitureParts Build(SceneKit kit, SceneObject parent, Vector3 position, float yaw = 0, bool leftOpen = false, bool rightOpen = false)
    {
        var assets = kit.Assets;
        var wood = FurnishingLook.Wood(assets);
        var root = Root(kit, parent, "Cupboard", position, yaw);
        Carcass(kit, root, Size, Plinth, wood);
        var shelf = Shelf(kit, root, Size, Plinth + (Size.Y - Plinth) / 2, wood);

        var open = assets.Sound("Hinged open", FurnitureSounds.HingedOpen);
        var close = assets.Sound("Hinged close", FurnitureSounds.HingedClose);
        var height = Plinth + (Size.Y - Plinth) / 2;
        // Each wing is 0.446 wide against a half width of 0.45, and 0.81 high against the 0.82
        // above the plinth, which leaves a narrow gap around it.
        var board = new Vector2(Size.X / 2 - 0.004f, Size.Y - Plinth - 0.01f);
        var front = Size.Z / 2 + Board / 2;
        // The wings mirror each other in x, side sign and angle, so a change to one needs its
        // opposite in the other.
        var left = Wing(kit, root, "Left wing", new Vector3(-Size.X / 2, height, front), board, 1, -105, wood, open, close, leftOpen, PromptTexts.Cupboard);
        var right = Wing(kit, root, "Right wing", new Vector3(Size.X / 2, height, front), board, -1, 105, wood, open, close, rightOpen, PromptTexts.Cupboard);
        Link(left, right);
        return new FurnitureParts(root, [left, right], [shelf, kit.Object("On the bottom", root, new Vector3(0, Plinth, 0))]);
    }
}
