using Porcelain.Game.Hiding;
using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Furniture;
using Porcelain.Scenes.House.Haunting;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Hiding;

/// <summary>
/// Makes the plan's hiding places in the pieces they name, on every night; only the nights with hiding take the player
/// in. On the nights whose monsters search them, each monster, and every copy its spawner makes, now and then does.
/// </summary>
public static class HouseHiding
{
    public static IReadOnlyList<HidingPlace> Build(SceneKit kit, HousePlan plan, IReadOnlyList<HouseFurniture> furniture, IReadOnlyList<HouseMonster> monsters)
    {
        var places = furniture.Where(f => plan.HidingPlaces.Contains(f.Piece)).Select(piece => piece.Piece.Kind switch
        {
            FurnitureKind.Wardrobe => Hideouts.Wardrobe(kit, piece),
            FurnitureKind.Cupboard => Hideouts.Cupboard(kit, piece),
            FurnitureKind.Bed => Hideouts.Bed(kit, piece, IntoTheRoom(plan, piece)),
            FurnitureKind.Bath => Hideouts.Bath(kit, piece),
            _ => throw new InvalidOperationException($"Nobody can hide in the {piece.Piece.Kind} at {piece.Piece.At}"),
        }).ToArray();
        if (!NightRules.Of(kit.Engine).SearchesHidingPlaces) return places;
        foreach (var monster in monsters)
        {
            monster.Template.Template.AddComponent<HidingPlaceSearch>(s => s.places = places);
            monster.Monster.AddComponent<HidingPlaceSearch>(s => s.places = places);
        }
        return places;
    }

    // The side of a bed (1 its own right, -1 its left) that faces the middle of its room rather than a wall; a bed in
    // the middle of its room looks out on its right.
    private static float IntoTheRoom(HousePlan plan, HouseFurniture piece)
    {
        var room = plan.RoomAt(piece.Piece.At)!.Area.Centre;
        var right = piece.Root.Placement.Right;
        var toMiddle = room - piece.Piece.At;
        return right.X * toMiddle.X + right.Z * toMiddle.Y < -0.1f ? -1 : 1;
    }
}
