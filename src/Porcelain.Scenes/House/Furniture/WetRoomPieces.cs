using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.Furnishings;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>What stands in the bathrooms and the laundry, backs at -z against a wall.</summary>
public static class WetRoomPieces
{
    /// <summary>A bath's length across and its depth from the wall.</summary>
    public const float BathLength = 1.7f, BathDepth = 0.75f;

    /// <summary>A bath 1.7 long across and 0.75 deep, empty, its rim at 0.55.</summary>
    public static void Bath(PieceShapes p)
    {
        var porcelain = FurnishingLook.Porcelain(p.Assets);
        const float Length = BathLength, Depth = BathDepth, Height = 0.55f, Wall = 0.07f;
        p.Block("Bottom", new Vector3(Length, 0.12f, Depth), porcelain, new Vector3(0, 0.06f, 0));
        foreach (var side in new[] { -1f, 1f })
        {
            p.Block("Side", new Vector3(Length, Height, Wall), porcelain, new Vector3(0, Height / 2, side * (Depth - Wall) / 2));
            p.Block("End", new Vector3(Wall, Height, Depth), porcelain, new Vector3(side * (Length - Wall) / 2, Height / 2, 0));
        }
        p.Trim(new Vector3(0.04f, 0.16f, 0.04f), FurnishingLook.Brass(p.Assets), new Vector3(Length / 2 - 0.14f, Height + 0.08f, -Depth / 2 + 0.05f));
    }

    /// <summary>A basin on its pedestal, the bowl's rim at 0.85.</summary>
    public static void Basin(PieceShapes p)
    {
        var porcelain = FurnishingLook.Porcelain(p.Assets);
        p.Block("Pedestal", new Vector3(0.18f, 0.7f, 0.18f), porcelain, new Vector3(0, 0.35f, -0.05f));
        p.Block("Bowl", new Vector3(0.55f, 0.16f, 0.42f), porcelain, new Vector3(0, 0.77f, 0));
        p.Trim(new Vector3(0.03f, 0.1f, 0.06f), FurnishingLook.Brass(p.Assets), new Vector3(0, 0.9f, -0.15f));
    }

    /// <summary>
    /// A toilet that stays where it is: the bowl, and the cistern on the wall behind it whose lid lifts. Returns the
    /// cistern, which can hold something in its tank.
    /// </summary>
    public static FurnitureParts Toilet(PieceShapes p)
    {
        var porcelain = FurnishingLook.Porcelain(p.Assets);
        p.Block("Bowl", new Vector3(0.38f, 0.4f, 0.5f), porcelain, new Vector3(0, 0.2f, 0.06f));
        p.Trim(new Vector3(0.4f, 0.03f, 0.46f), FurnishingLook.Wood(p.Assets), new Vector3(0, 0.415f, 0.08f));
        return Cistern.Build(p.Kit, p.Root, new Vector3(0, 0, -0.22f));
    }

    /// <summary>A front-loading washing machine, its round door dark.</summary>
    public static void WashingMachine(PieceShapes p)
    {
        p.Block("Body", new Vector3(0.6f, 0.85f, 0.6f), FurnitureLook.Enamel(p.Assets), new Vector3(0, 0.425f, 0));
        // The round door faces the front: a flat drum turned onto its side.
        p.Shape(p.Assets.Cylinder(0.17f, 0.03f), FurnitureLook.DarkGlass(p.Assets),
            Matrix4x4.CreateFromQuaternion(Placement.AxisAngle(new Vector3(1, 0, 0), 90)) * Matrix4x4.CreateTranslation(0, 0.45f, 0.3f));
        p.Trim(new Vector3(0.06f, 0.06f, 0.02f), FurnitureLook.Iron(p.Assets), new Vector3(0.2f, 0.76f, 0.3f));
    }
}
