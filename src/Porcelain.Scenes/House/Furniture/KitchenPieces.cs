using System.Numerics;
using Porcelain.Scenes.Furnishings;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>Kitchen units 0.6 deep, their backs at -z against a wall, the worktop at 0.9.</summary>
public static class KitchenPieces
{
    /// <summary>A base unit 1.1 wide with two doors' worth of face and a worktop.</summary>
    public static void Counter(PieceShapes p)
    {
        var assets = p.Assets;
        p.Block("Unit", new Vector3(1.1f, 0.86f, 0.56f), FurnishingLook.Paint(assets), new Vector3(0, 0.43f, -0.02f));
        p.Trim(new Vector3(1.12f, 0.04f, 0.62f), FurnishingLook.DarkWood(assets), new Vector3(0, 0.88f, 0));
        foreach (var x in new[] { -0.275f, 0.275f })
            p.Trim(new Vector3(0.5f, 0.7f, 0.015f), FurnishingLook.Wood(assets), new Vector3(x, 0.45f, 0.265f));
    }

    /// <summary>An old enamel stove 0.6 wide with four rings and an oven door.</summary>
    public static void Stove(PieceShapes p)
    {
        var assets = p.Assets;
        p.Block("Body", new Vector3(0.6f, 0.9f, 0.6f), FurnitureLook.Enamel(assets), new Vector3(0, 0.45f, 0));
        p.Trim(new Vector3(0.48f, 0.4f, 0.02f), FurnitureLook.DarkGlass(assets), new Vector3(0, 0.38f, 0.305f));
        var ring = assets.Cylinder(0.08f, 0.02f);
        foreach (var x in new[] { -0.14f, 0.14f })
            foreach (var z in new[] { -0.14f, 0.14f })
                p.Shape(ring, FurnitureLook.Iron(assets), Matrix4x4.CreateTranslation(x, 0.91f, z));
    }
}
