using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Furniture;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.House.Play;

/// <summary>
/// Lays the plan's rolls and batteries on the floors, and puts those that furniture holds inside it; a night with
/// scarce batteries lays out only its <see cref="BatteryShare"/> of them, and the pieces that would hold the others open empty.
/// </summary>
public static class HousePickups
{
    // A held pickup's volume, out in front of the piece and a little to its sides, to where the player stands who
    // opened it: past the bowl of a toilet whose cistern holds it, down from a wardrobe's high shelf.
    private static readonly Vector3 HeldReachCentre = new(0, -0.1f, 0.5f), HeldReachSize = new(0.9f, 1.4f, 1f);

    public static HousePickupsParts Build(SceneKit kit, HousePlan plan, HouseShellParts shell, IReadOnlyList<HouseFurniture> furniture, SceneObject player)
    {
        var rolls = plan.Rolls.Select(at => RunPickups.Roll(kit, Contents(plan, shell, at), at.OnFloor())).ToList();
        var holders = furniture.Where(p => p.Piece.Holds == Pickup.Battery).ToList();
        var laid = BatteryShare.Laid([.. plan.Batteries.Concat(holders.Select(p => p.Piece.At)).Select(at => RoomOf(plan, at))],
            NightRules.Of(kit.Engine).Batteries);
        var batteries = plan.Batteries.Where((_, i) => laid.Contains(i))
            .Select(at => RunPickups.Battery(kit, Contents(plan, shell, at), at.OnFloor(), player)).ToList();
        foreach (var piece in furniture)
        {
            if (piece.Piece.Holds == Pickup.None) continue;
            if (piece.Piece.Holds == Pickup.Battery && !laid.Contains(plan.Batteries.Count + holders.IndexOf(piece))) continue;
            var opening = piece.Opening ?? throw new InvalidOperationException($"A {piece.Piece.Kind} cannot hold anything");
            var place = HouseFurnishing.HoldingPlace(opening);
            var held = piece.Piece.Holds == Pickup.Roll
                ? RunPickups.Roll(kit, place, Vector3.Zero)
                : RunPickups.Battery(kit, place, Vector3.Zero, player);
            (piece.Piece.Holds == Pickup.Roll ? rolls : batteries).Add(held);
            var reach = held.GetComponent<BoxCollider>()!;
            reach.Center = HeldReachCentre;
            reach.Size = HeldReachSize;
            reach.Enabled = false;
            held.AddComponent<HeldPickup>(h =>
            {
                h.Piece = opening.Pieces[0];
                h.Reach = reach;
            });
        }
        return new HousePickupsParts(rolls, batteries);
    }

    private static SceneObject Contents(HousePlan plan, HouseShellParts shell, Vector2 at) => shell.Contents[RoomOf(plan, at)];

    private static string RoomOf(HousePlan plan, Vector2 at) =>
        (plan.RoomAt(at) ?? throw new InvalidOperationException($"The pickup at {at} lies in no room")).Name;
}
