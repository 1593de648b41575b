using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// The floor each kind of furniture takes, across (x) by deep (z) before it is turned, in metres: what the plan
/// leaves clear for it and what the map draws. The builders make each piece to this size.
/// </summary>
public static class FurnitureFootprint
{
    public static Vector2 Of(FurnitureKind kind) => kind switch
    {
        FurnitureKind.Cupboard => new(0.9f, 0.45f),
        FurnitureKind.ChestOfDrawers => new(0.84f, 0.48f),
        FurnitureKind.Wardrobe => new(0.75f, 0.58f),
        FurnitureKind.Toilet => new(0.46f, 0.65f),
        FurnitureKind.Bed => new(1.36f, 2f),
        FurnitureKind.Cot => new(0.75f, 1.3f),
        FurnitureKind.Table => new(1.2f, 0.8f),
        FurnitureKind.Chair => new(0.44f, 0.44f),
        FurnitureKind.Sofa => new(2f, 0.85f),
        FurnitureKind.Armchair => new(0.85f, 0.85f),
        FurnitureKind.Bath => new(1.7f, 0.75f),
        FurnitureKind.Basin => new(0.55f, 0.42f),
        FurnitureKind.Counter => new(1.12f, 0.62f),
        FurnitureKind.Stove => new(0.6f, 0.6f),
        FurnitureKind.Shelves => new(1f, 0.3f),
        FurnitureKind.Crate => new(0.6f, 0.5f),
        FurnitureKind.Desk => new(1.2f, 0.6f),
        FurnitureKind.Workbench => new(1.6f, 0.7f),
        FurnitureKind.WashingMachine => new(0.6f, 0.6f),
        FurnitureKind.Car => new(1.8f, 4.2f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No footprint for this piece"),
    };

    /// <summary>The four ground corners of a piece as it stands in the plan, turned by its yaw.</summary>
    public static Vector2[] Corners(PlanFurniture piece)
    {
        var half = Of(piece.Kind) / 2;
        var yaw = piece.Yaw * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(yaw);
        // Turning right of north: local +z goes to (sin, cos), local +x to (cos, -sin).
        var across = new Vector2(cos, -sin) * half.X;
        var deep = new Vector2(sin, cos) * half.Y;
        return [piece.At - across - deep, piece.At + across - deep, piece.At + across + deep, piece.At - across + deep];
    }
}
