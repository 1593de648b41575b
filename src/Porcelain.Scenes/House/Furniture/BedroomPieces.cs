using System.Numerics;
using Porcelain.Scenes.Furnishings;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>A bed and a child's cot, their heads at the back (-z) against a wall.</summary>
public static class BedroomPieces
{
    /// <summary>A wooden bed 1.3 wide and 2 long, its linen pulled back and a pillow at the head.</summary>
    public static void Bed(PieceShapes p)
    {
        var assets = p.Assets;
        var wood = FurnishingLook.DarkWood(assets);
        p.Block("Frame", new Vector3(1.3f, 0.3f, 2f), wood, new Vector3(0, 0.15f, 0));
        p.Block("Mattress", new Vector3(1.22f, 0.18f, 1.9f), FurnitureLook.Linen(assets), new Vector3(0, 0.39f, 0.02f));
        p.Trim(new Vector3(1.26f, 0.05f, 1.2f), FurnitureLook.Upholstery(assets), new Vector3(0, 0.5f, 0.38f));
        p.Trim(new Vector3(0.7f, 0.1f, 0.38f), FurnitureLook.Linen(assets), new Vector3(0, 0.53f, -0.7f));
        p.Block("Headboard", new Vector3(1.36f, 1.05f, 0.06f), wood, new Vector3(0, 0.525f, -0.98f));
        p.Block("Footboard", new Vector3(1.36f, 0.62f, 0.05f), wood, new Vector3(0, 0.31f, 0.985f));
    }

    /// <summary>A cot of 0.75 by 1.3 with barred sides, empty but for a small pillow.</summary>
    public static void Cot(PieceShapes p)
    {
        var assets = p.Assets;
        var paint = FurnishingLook.Paint(assets);
        p.Block("Base", new Vector3(0.72f, 0.12f, 1.26f), paint, new Vector3(0, 0.36f, 0));
        p.Trim(new Vector3(0.68f, 0.08f, 1.2f), FurnitureLook.Linen(assets), new Vector3(0, 0.46f, 0));
        p.Trim(new Vector3(0.34f, 0.06f, 0.22f), FurnitureLook.Linen(assets), new Vector3(0, 0.53f, -0.45f));
        p.Legs(new Vector2(0.75f, 1.3f), 0.95f, 0.05f, paint);
        foreach (var x in new[] { -0.36f, 0.36f })
        {
            p.Trim(new Vector3(0.022f, 0.03f, 1.24f), paint, new Vector3(x, 0.93f, 0));
            for (var z = -0.55f; z <= 0.56f; z += 0.1f) p.Trim(new Vector3(0.022f, 0.5f, 0.022f), paint, new Vector3(x, 0.67f, z));
        }
        // One collider for the barred sides, so the player cannot walk into the cot.
        p.Bulk(new Vector3(0.75f, 0.6f, 1.3f), new Vector3(0, 0.65f, 0));
    }
}
