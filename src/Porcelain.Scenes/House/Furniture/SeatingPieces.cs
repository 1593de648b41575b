using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.Kit;
using static Porcelain.Scenes.House.Furniture.PieceShapes;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>Tables, a desk, chairs and the upholstered seats, all facing +z (a seat's back is at -z).</summary>
public static class SeatingPieces
{
    /// <summary>A table of 1.2 by 0.8, its long side across.</summary>
    public static void Table(SceneKit kit, SceneObject root) => TableOf(kit, root, new Vector2(1.2f, 0.8f), FurnishingLook.Wood(kit.Assets));

    /// <summary>A writing desk of 1.2 by 0.6, its long side across, with a drawer's face below the top.</summary>
    public static void Desk(SceneKit kit, SceneObject root)
    {
        var wood = FurnishingLook.DarkWood(kit.Assets);
        TableOf(kit, root, new Vector2(1.2f, 0.6f), wood);
        Trim(kit, root, "Drawer face", new Vector3(0.5f, 0.1f, 0.02f), FurnishingLook.Wood(kit.Assets), new Vector3(0.2f, 0.66f, 0.29f));
    }

    /// <summary>A plain wooden chair, the seat at 0.45.</summary>
    public static void Chair(SceneKit kit, SceneObject root)
    {
        var wood = FurnishingLook.Wood(kit.Assets);
        Legs(kit, root, new Vector2(0.42f, 0.42f), 0.43f, 0.035f, wood);
        Block(kit, root, "Seat", new Vector3(0.44f, 0.04f, 0.44f), wood, new Vector3(0, 0.45f, 0));
        Block(kit, root, "Back", new Vector3(0.44f, 0.5f, 0.03f), wood, new Vector3(0, 0.72f, -0.205f));
    }

    /// <summary>An armchair of 0.85 by 0.85 with rolled arms.</summary>
    public static void Armchair(SceneKit kit, SceneObject root) => Upholstered(kit, root, 0.85f, FurnitureLook.GreenUpholstery(kit.Assets));

    /// <summary>A three-seat sofa, 2 wide.</summary>
    public static void Sofa(SceneKit kit, SceneObject root) => Upholstered(kit, root, 2f, FurnitureLook.Upholstery(kit.Assets));

    private static void TableOf(SceneKit kit, SceneObject root, Vector2 top, Engine.Rendering.Material wood)
    {
        Legs(kit, root, top - new Vector2(0.06f, 0.06f), 0.72f, 0.05f, wood);
        Block(kit, root, "Top", new Vector3(top.X, 0.04f, top.Y), wood, new Vector3(0, 0.74f, 0));
        Trim(kit, root, "Apron", new Vector3(top.X - 0.1f, 0.08f, top.Y - 0.1f), wood, new Vector3(0, 0.68f, 0));
    }

    private static void Upholstered(SceneKit kit, SceneObject root, float width, Engine.Rendering.Material cloth)
    {
        const float Depth = 0.85f, Arm = 0.16f;
        Block(kit, root, "Seat", new Vector3(width - 2 * Arm, 0.42f, Depth - 0.2f), cloth, new Vector3(0, 0.21f, 0.1f));
        Block(kit, root, "Back", new Vector3(width, 0.85f, 0.2f), cloth, new Vector3(0, 0.425f, -(Depth - 0.2f) / 2));
        foreach (var side in new[] { -1f, 1f })
            Block(kit, root, "Arm", new Vector3(Arm, 0.6f, Depth), cloth, new Vector3(side * (width - Arm) / 2, 0.3f, 0));
        Trim(kit, root, "Cushion", new Vector3(width - 2 * Arm - 0.04f, 0.08f, Depth - 0.26f), cloth, new Vector3(0, 0.46f, 0.11f));
    }
}
