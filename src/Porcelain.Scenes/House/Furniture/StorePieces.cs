using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.Furnishings;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>Shelves, crates, the workbench and the car: the clutter of the study, laundry, storeroom and garage.</summary>
public static class StorePieces
{
    /// <summary>Open shelves 1 wide, 0.3 deep and 1.9 tall, their back at -z, with a few boxes and jars on them.</summary>
    public static void Shelves(PieceShapes p)
    {
        var assets = p.Assets;
        var wood = FurnishingLook.DarkWood(assets);
        const float Width = 1f, Depth = 0.3f, Height = 1.9f;
        foreach (var side in new[] { -1f, 1f })
            p.Block("Side", new Vector3(0.03f, Height, Depth), wood, new Vector3(side * (Width - 0.03f) / 2, Height / 2, 0));
        // The carcass stops the player; the shelves and what stands on them only show.
        p.Bulk(new Vector3(Width, Height, Depth), new Vector3(0, Height / 2, 0));
        var board = assets.Box(new Vector3(Width - 0.06f, 0.025f, Depth));
        var clutter = new[] { FurnitureLook.RoughWood(assets), FurnishingLook.Porcelain(assets), FurnitureLook.Upholstery(assets) };
        for (var shelf = 0; shelf < 5; shelf++)
        {
            var y = 0.08f + shelf * 0.44f;
            p.Shape(board, wood, Matrix4x4.CreateTranslation(0, y, 0));
            if (shelf == 4) continue;
            for (var item = 0; item < 3; item++)
            {
                var size = new Vector3(0.12f + 0.07f * ((shelf + item) % 3), 0.1f + 0.06f * ((shelf * 2 + item) % 3), 0.18f);
                var x = -0.33f + item * 0.3f + 0.04f * (shelf % 2);
                p.Trim(size, clutter[(shelf + item) % clutter.Length], new Vector3(x, y + 0.0125f + size.Y / 2, 0));
            }
        }
    }

    /// <summary>A rough crate of 0.6 by 0.5 by 0.5.</summary>
    public static void Crate(PieceShapes p)
    {
        var wood = FurnitureLook.RoughWood(p.Assets);
        p.Block("Box", new Vector3(0.6f, 0.5f, 0.5f), wood, new Vector3(0, 0.25f, 0));
        foreach (var y in new[] { 0.1f, 0.4f })
            p.Trim(new Vector3(0.62f, 0.06f, 0.52f), FurnishingLook.DarkWood(p.Assets), new Vector3(0, y, 0));
    }

    /// <summary>A heavy workbench 1.6 across and 0.7 deep with a vice and a tool board on the wall behind it.</summary>
    public static void Workbench(PieceShapes p)
    {
        var assets = p.Assets;
        var wood = FurnitureLook.RoughWood(assets);
        p.Legs(new Vector2(1.5f, 0.6f), 0.86f, 0.08f, wood);
        p.Block("Top", new Vector3(1.6f, 0.06f, 0.7f), wood, new Vector3(0, 0.89f, 0));
        p.Trim(new Vector3(0.16f, 0.12f, 0.18f), FurnitureLook.Iron(assets), new Vector3(0.6f, 0.98f, 0.3f));
        p.Trim(new Vector3(1.4f, 0.7f, 0.02f), FurnishingLook.DarkWood(assets), new Vector3(0, 1.5f, -0.34f));
        for (var i = 0; i < 5; i++)
            p.Trim(new Vector3(0.04f, 0.22f + 0.05f * (i % 3), 0.03f), FurnitureLook.Iron(assets), new Vector3(-0.5f + i * 0.25f, 1.5f, -0.32f));
    }

    /// <summary>An old saloon 1.8 wide and 4.2 long, its nose at +z, its windows black.</summary>
    public static void Car(PieceShapes p)
    {
        var assets = p.Assets;
        var paint = FurnitureLook.CarPaint(assets);
        p.Block("Body", new Vector3(1.8f, 0.7f, 4.2f), paint, new Vector3(0, 0.6f, 0));
        p.Block("Cabin", new Vector3(1.6f, 0.5f, 2.1f), FurnitureLook.DarkGlass(assets), new Vector3(0, 1.2f, -0.2f));
        p.Trim(new Vector3(1.62f, 0.05f, 1.9f), paint, new Vector3(0, 1.47f, -0.25f));
        var wheel = assets.Cylinder(0.32f, 0.2f);
        foreach (var x in new[] { -0.82f, 0.82f })
            foreach (var z in new[] { -1.35f, 1.35f })
                p.Shape(wheel, FurnitureLook.Iron(assets),
                    Matrix4x4.CreateFromQuaternion(Placement.AxisAngle(new Vector3(0, 0, 1), 90)) * Matrix4x4.CreateTranslation(x, 0.32f, z));
        p.Trim(new Vector3(1.2f, 0.25f, 0.02f), FurnishingLook.Brass(assets), new Vector3(0, 0.6f, 2.105f));
        // Lights, bumpers and a plate at both ends, so that the car seen end on from a doorway reads as a car, not a box.
        foreach (var end in new[] { -1f, 1f })
        {
            p.Trim(new Vector3(1.86f, 0.12f, 0.08f), FurnitureLook.Iron(assets), new Vector3(0, 0.33f, end * 2.13f));
            foreach (var x in new[] { -0.62f, 0.62f })
                p.Trim(new Vector3(0.28f, 0.15f, 0.02f), end < 0 ? FurnitureLook.TailLight(assets) : FurnitureLook.Enamel(assets), new Vector3(x, 0.78f, end * 2.105f));
        }
        p.Trim(new Vector3(0.52f, 0.12f, 0.01f), FurnitureLook.Linen(assets), new Vector3(0, 0.55f, -2.105f));
    }
}
