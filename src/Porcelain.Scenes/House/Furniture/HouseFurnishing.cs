using Porcelain.Engine.Core;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.Kit;
using static Porcelain.Scenes.House.Plan.FurnitureKind;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>
/// Stands every piece of the plan's furniture in its room's contents, facing the way the plan turns it. The pieces
/// that open are built whole; the rest are drawn in one batch per room, the room's decor, their colliders apart.
/// </summary>
public static class HouseFurnishing
{
    public static IReadOnlyList<HouseFurniture> Build(SceneKit kit, HousePlan plan, HouseShellParts shell)
    {
        var pieces = new List<HouseFurniture>();
        var batches = plan.Rooms.ToDictionary(r => r.Name, r => new StaticBatch(kit, $"House furniture {r.Name}"));
        foreach (var piece in plan.Furniture)
        {
            var room = plan.RoomAt(piece.At) ?? throw new InvalidOperationException($"The {piece.Kind} at {piece.At} stands in no room");
            var contents = shell.Contents[room.Name];
            var at = piece.At.OnFloor();
            var opening = piece.Kind switch
            {
                FurnitureKind.Cupboard => Furnishings.Cupboard.Build(kit, contents, at, piece.Yaw),
                FurnitureKind.ChestOfDrawers => Furnishings.ChestOfDrawers.Build(kit, contents, at, piece.Yaw),
                FurnitureKind.Wardrobe => Furnishings.Wardrobe.Build(kit, contents, at, piece.Yaw),
                _ => null,
            };
            if (opening is not null)
            {
                pieces.Add(new HouseFurniture(piece, opening.Root, opening));
                continue;
            }
            var root = FurniturePieces.Root(kit, contents, piece.Kind.ToString(), at, piece.Yaw);
            pieces.Add(new HouseFurniture(piece, root, Plain(new PieceShapes(kit, root, batches[room.Name]), piece.Kind)));
        }
        foreach (var room in plan.Rooms) batches[room.Name].Build(shell.Decor[room.Name]);
        return pieces;
    }

    /// <summary>The place inside an opening piece where what it holds lies: the middle drawer of a chest, else the first.</summary>
    public static SceneObject HoldingPlace(FurnitureParts opening) => opening.Insides[(opening.Insides.Count - 1) / 2];

    // Builds a piece that is not one of the shared opening templates; a toilet's cistern still opens.
    private static FurnitureParts? Plain(PieceShapes p, FurnitureKind kind)
    {
        switch (kind)
        {
            case Toilet: return WetRoomPieces.Toilet(p);
            case Bed: BedroomPieces.Bed(p); break;
            case Cot: BedroomPieces.Cot(p); break;
            case Table: SeatingPieces.Table(p); break;
            case Desk: SeatingPieces.Desk(p); break;
            case Chair: SeatingPieces.Chair(p); break;
            case Armchair: SeatingPieces.Armchair(p); break;
            case Sofa: SeatingPieces.Sofa(p); break;
            case Bath: WetRoomPieces.Bath(p); break;
            case Basin: WetRoomPieces.Basin(p); break;
            case WashingMachine: WetRoomPieces.WashingMachine(p); break;
            case Counter: KitchenPieces.Counter(p); break;
            case Stove: KitchenPieces.Stove(p); break;
            case Shelves: StorePieces.Shelves(p); break;
            case Crate: StorePieces.Crate(p); break;
            case Workbench: StorePieces.Workbench(p); break;
            case Car: StorePieces.Car(p); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "No builder for this piece");
        }
        return null;
    }
}
