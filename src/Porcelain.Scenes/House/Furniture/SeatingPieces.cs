using System.Numerics;
using Porcelain.Scenes.Furnishings;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>Tables, a desk, chairs and the upholstered seats, all facing +z (a seat's back is at -z).</summary>
public static class SeatingPieces
{
    /// <summary>A table of 1.2 by 0.8, its long side across.</summary>
    public static void Table(PieceShapes p) => TableOf(p, new Vector2(1.2f, 0.8f), FurnishingLook.Wood(p.Assets));

    /// <summary>A writing desk of 1.2 by 0.6, its long side across, with a drawer's face below the top.</summary>
    public static void Desk(PieceShapes p)
    {
        var wood = FurnishingLook.DarkWood(p.Assets);
        TableOf(p, new Vector2(1.2f, 0.6f), wood);
        p.Trim(new Vector3(0.5f, 0.1f, 0.02f), FurnishingLook.Wood(p.Assets), new Vector3(0.2f, 0.66f, 0.29f));
    }

    /// <summary>A plain wooden chair, the seat at 0.45.</summary>
    public static void Chair(PieceShapes p)
    {
        var wood = FurnishingLook.Wood(p.Assets);
        p.Legs(new Vector2(0.42f, 0.42f), 0.43f, 0.035f, wood);
        p.Block("Seat", new Vector3(0.44f, 0.04f, 0.44f), wood, new Vector3(0, 0.45f, 0));
        p.Block("Back", new Vector3(0.44f, 0.5f, 0.03f), wood, new Vector3(0, 0.72f, -0.205f));
    }

    /// <summary>An armchair of 0.85 by 0.85 with rolled arms.</summary>
    public static void Armchair(PieceShapes p) => Upholstered(p, 0.85f, FurnitureLook.GreenUpholstery(p.Assets));

    /// <summary>A three-seat sofa, 2 wide.</summary>
    public static void Sofa(PieceShapes p) => Upholstered(p, 2f, FurnitureLook.Upholstery(p.Assets));

    private static void TableOf(PieceShapes p, Vector2 top, Engine.Rendering.Material wood)
    {
        p.Legs(top - new Vector2(0.06f, 0.06f), 0.72f, 0.05f, wood);
        p.Block("Top", new Vector3(top.X, 0.04f, top.Y), wood, new Vector3(0, 0.74f, 0));
        p.Trim(new Vector3(top.X - 0.1f, 0.08f, top.Y - 0.1f), wood, new Vector3(0, 0.68f, 0));
    }

    private static void Upholstered(PieceShapes p, float width, Engine.Rendering.Material cloth)
    {
        const float Depth = 0.85f, Arm = 0.16f;
        p.Block("Seat", new Vector3(width - 2 * Arm, 0.42f, Depth - 0.2f), cloth, new Vector3(0, 0.21f, 0.1f));
        p.Block("Back", new Vector3(width, 0.85f, 0.2f), cloth, new Vector3(0, 0.425f, -(Depth - 0.2f) / 2));
        foreach (var side in new[] { -1f, 1f })
            p.Block("Arm", new Vector3(Arm, 0.6f, Depth), cloth, new Vector3(side * (width - Arm) / 2, 0.3f, 0));
        p.Trim(new Vector3(width - 2 * Arm - 0.04f, 0.08f, Depth - 0.26f), cloth, new Vector3(0, 0.46f, 0.11f));
    }
}
