using Porcelain.Engine.Core;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.Kit;
using static Porcelain.Scenes.House.Plan.FurnitureKind;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>Stands every piece of the plan's furniture in its room's contents, facing the way the plan turns it.</summary>
public static class HouseFurnishing
{
    public static IReadOnlyList<HouseFurniture> Build(SceneKit kit, HousePlan plan, HouseShellParts shell)
    {
        var pieces = new List<HouseFurniture>();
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
            pieces.Add(new HouseFurniture(piece, root, Plain(kit, root, piece.Kind)));
        }
        return pieces;
    }

    /// <summary>The place inside an opening piece where what it holds lies: the middle drawer of a chest, else the first.</summary>
    public static SceneObject HoldingPlace(FurnitureParts opening) => opening.Insides[(opening.Insides.Count - 1) / 2];

    // Builds a piece that is not one of the shared opening templates; a toilet's cistern still opens.
    private static FurnitureParts? Plain(SceneKit kit, SceneObject root, FurnitureKind kind)
    {
        switch (kind)
        {
            case Toilet: return WetRoomPieces.Toilet(kit, root);
            case Bed: BedroomPieces.Bed(kit, root); break;
            case Cot: BedroomPieces.Cot(kit, root); break;
            case Table: SeatingPieces.Table(kit, root); break;
            case Desk: SeatingPieces.Desk(kit, root); break;
            case Chair: SeatingPieces.Chair(kit, root); break;
            case Armchair: SeatingPieces.Armchair(kit, root); break;
            case Sofa: SeatingPieces.Sofa(kit, root); break;
            case Bath: WetRoomPieces.Bath(kit, root); break;
            case Basin: WetRoomPieces.Basin(kit, root); break;
            case WashingMachine: WetRoomPieces.WashingMachine(kit, root); break;
            case Counter: KitchenPieces.Counter(kit, root); break;
            case Stove: KitchenPieces.Stove(kit, root); break;
            case Shelves: StorePieces.Shelves(kit, root); break;
            case Crate: StorePieces.Crate(kit, root); break;
            case Workbench: StorePieces.Workbench(kit, root); break;
            case Car: StorePieces.Car(kit, root); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "No builder for this piece");
        }
        return null;
    }
}
