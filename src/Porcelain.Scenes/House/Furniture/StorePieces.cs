using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.Kit;
using static Porcelain.Scenes.House.Furniture.PieceShapes;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>Shelves, crates, the workbench and the car: the clutter of the study, laundry, storeroom and garage.</summary>
public static class StorePieces
{
    /// <summary>Open shelves 1 wide, 0.3 deep and 1.9 tall, their back at -z, with a few boxes and jars on them.</summary>
    public static void Shelves(SceneKit kit, SceneObject root)
    {
        var assets = kit.Assets;
        var wood = FurnishingLook.DarkWood(assets);
        const float Width = 1f, Depth = 0.3f, Height = 1.9f;
        foreach (var side in new[] { -1f, 1f })
            Block(kit, root, "Side", new Vector3(0.03f, Height, Depth), wood, new Vector3(side * (Width - 0.03f) / 2, Height / 2, 0));
        // The carcass stops the player; the shelves and what stands on them only show.
        root.AddComponent<Engine.Physics.BoxCollider>(c =>
        {
            c.Center = new Vector3(0, Height / 2, 0);
            c.Size = new Vector3(Width, Height, Depth);
        });
        var board = assets.Box(new Vector3(Width - 0.06f, 0.025f, Depth));
        var clutter = new[] { FurnitureLook.RoughWood(assets), FurnishingLook.Porcelain(assets), FurnitureLook.Upholstery(assets) };
        for (var shelf = 0; shelf < 5; shelf++)
        {
            var y = 0.08f + shelf * 0.44f;
            kit.Drawn(root, "Shelf", board, wood, new Vector3(0, y, 0));
            if (shelf == 4) continue;
            for (var item = 0; item < 3; item++)
            {
                var size = new Vector3(0.12f + 0.07f * ((shelf + item) % 3), 0.1f + 0.06f * ((shelf * 2 + item) % 3), 0.18f);
                var x = -0.33f + item * 0.3f + 0.04f * (shelf % 2);
                Trim(kit, root, "Thing", size, clutter[(shelf + item) % clutter.Length], new Vector3(x, y + 0.0125f + size.Y / 2, 0));
            }
        }
    }

    /// <summary>A rough crate of 0.6 by 0.5 by 0.5.</summary>
    public static void Crate(SceneKit kit, SceneObject root)
    {
        var wood = FurnitureLook.RoughWood(kit.Assets);
        Block(kit, root, "Box", new Vector3(0.6f, 0.5f, 0.5f), wood, new Vector3(0, 0.25f, 0));
        foreach (var y in new[] { 0.1f, 0.4f })
            Trim(kit, root, "Slat", new Vector3(0.62f, 0.06f, 0.52f), FurnishingLook.DarkWood(kit.Assets), new Vector3(0, y, 0));
    }

    /// <summary>A heavy workbench 1.6 across and 0.7 deep with a vice and a tool board on the wall behind it.</summary>
    public static void Workbench(SceneKit kit, SceneObject root)
    {
        var assets = kit.Assets;
        var wood = FurnitureLook.RoughWood(assets);
        Legs(kit, root, new Vector2(1.5f, 0.6f), 0.86f, 0.08f, wood);
        Block(kit, root, "Top", new Vector3(1.6f, 0.06f, 0.7f), wood, new Vector3(0, 0.89f, 0));
        Trim(kit, root, "Vice", new Vector3(0.16f, 0.12f, 0.18f), FurnitureLook.Iron(assets), new Vector3(0.6f, 0.98f, 0.3f));
        Trim(kit, root, "Tool board", new Vector3(1.4f, 0.7f, 0.02f), FurnishingLook.DarkWood(assets), new Vector3(0, 1.5f, -0.34f));
        for (var i = 0; i < 5; i++)
            Trim(kit, root, "Tool", new Vector3(0.04f, 0.22f + 0.05f * (i % 3), 0.03f), FurnitureLook.Iron(assets), new Vector3(-0.5f + i * 0.25f, 1.5f, -0.32f));
    }

    /// <summary>An old saloon 1.8 wide and 4.2 long, its nose at +z, its windows black.</summary>
    public static void Car(SceneKit kit, SceneObject root)
    {
        var assets = kit.Assets;
        var paint = FurnitureLook.CarPaint(assets);
        Block(kit, root, "Body", new Vector3(1.8f, 0.7f, 4.2f), paint, new Vector3(0, 0.6f, 0));
        Block(kit, root, "Cabin", new Vector3(1.6f, 0.5f, 2.1f), FurnitureLook.DarkGlass(assets), new Vector3(0, 1.2f, -0.2f));
        Trim(kit, root, "Roof", new Vector3(1.62f, 0.05f, 1.9f), paint, new Vector3(0, 1.47f, -0.25f));
        var wheel = assets.Cylinder(0.32f, 0.2f);
        foreach (var x in new[] { -0.82f, 0.82f })
            foreach (var z in new[] { -1.35f, 1.35f })
                kit.Drawn(root, "Wheel", wheel, FurnitureLook.Iron(assets), new Vector3(x, 0.32f, z)).Placement.LocalRotation =
                    Placement.AxisAngle(new Vector3(0, 0, 1), 90);
        Trim(kit, root, "Grille", new Vector3(1.2f, 0.25f, 0.02f), FurnishingLook.Brass(assets), new Vector3(0, 0.6f, 2.105f));
    }
}
