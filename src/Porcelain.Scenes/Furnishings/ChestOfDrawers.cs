/*
 * Builds the carcass and top, then stacks equal drawers from the plinth upwards. Each drawer adds
 * its click component and its inside object to two lists in the same pass, so one index means the
 * same drawer in both, with 0 the lowest.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;
using static Porcelain.Scenes.Furnishings.FurniturePieces;

namespace Porcelain.Scenes.Furnishings;

/// <summary>A chest of three drawers under a darker top.</summary>
public static class ChestOfDrawers
{
    private static readonly Vector3 Size = new(0.8f, 0.86f, 0.45f);
    private const float Plinth = 0.07f, Drawers = 3;

    public static FurnitureParts Build(SceneKit kit, SceneObject parent, Vector3 position, float yaw = 0)
    {
        var assets = kit.Assets;
        var wood = FurnishingLook.Wood(assets);
        var root = Root(kit, parent, "Chest of drawers", position, yaw);
        Carcass(kit, root, Size, Plinth, wood);
        // Half the 0.03 thickness lifts the slab's underside onto the 0.86 carcass height.
        kit.Solid(root, "Top slab", assets.Box(new Vector3(Size.X + 0.04f, 0.03f, Size.Z + 0.03f)), FurnishingLook.DarkWood(assets),
            new Vector3(0, Size.Y + 0.015f, 0.01f));

        var sound = assets.Sound("Drawer slide", FurnitureSounds.DrawerSlide);
        // Height per drawer, after the plinth and one board are taken off.
        var pitch = (Size.Y - Plinth - Board) / Drawers;
        var drawerSize = new Vector3(Size.X - 2 * Board - 0.006f, pitch - 0.008f, Size.Z - 2 * Board);
        var pieces = new List<SimpleOpenClose>();
        var insides = new List<SceneObject>();
        for (var i = 0; i < Drawers; i++)
        {
            // The half step centres each front in its slot: 0.5, 1.5 and 2.5 pitches above the
            // plinth.
            var front = new Vector3(0, Plinth + pitch * (i + 0.5f), Size.Z / 2);
            var (click, inside) = Drawer(kit, root, front, drawerSize, wood, sound);
            pieces.Add(click);
            insides.Add(inside);
        }
        return new FurnitureParts(root, pieces, insides);
    }
}
