using System.Numerics;
using Porcelain.Game.Enemies;
using Porcelain.Game.Hiding;
using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.Tests.Hiding;

/// <summary>
/// The player hidden in a real hiding place of the whole house, unseen, on Hard: a monster sent to search that very
/// place comes through the shut door on its way, pulls the player out and the catch lands; one sent to search another
/// place finds nobody and goes its rounds.
/// </summary>
public sealed class HidingFromTheMonstersTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_monster_searching_the_place_pulls_the_hidden_player_out_and_one_searching_elsewhere_does_not(bool searchesThePlace)
    {
        var house = HidingHouse.On(Night.Hard, monsters: true);
        // The laundry's, out of every monster's sight at the start, behind a door the monsters pass (they never pass
        // into the bedrooms' side of the corridor but the master bedroom's).
        var cupboard = house.Places.First(p => house.KindOf(p) == FurnitureKind.Cupboard
            && house.Parts.Plan.RoomAt(new Vector2(p.Out.X, p.Out.Z))?.Name == TheHouse.Laundry);
        house.StandBefore(cupboard);
        Assert.Null(house.GetIn(cupboard));
        Assert.Equal("100", house.Parts.Hud.Health.Value);
        var elsewhere = house.Places.Where(p => PlanDistance(p, cupboard) > 6).MinBy(p => PlanDistance(p, cupboard))!;
        var searched = searchesThePlace ? cupboard : elsewhere;
        var monster = house.Parts.Monsters.MinBy(m => PlanDistance(m.Monster.Placement.Position, searched.Out))!.Monster;
        monster.GetComponent<MonsterLead>()!.GoLook(searched.Out, LeadKind.HidingPlace);

        var jumpscare = house.Parts.Hud.Jumpscare;
        for (var t = 0f; t < 45 && !jumpscare.ActiveInHierarchy; t += house.Host.FrameTime) house.Host.RunFrame();

        Assert.Equal(searchesThePlace, jumpscare.ActiveInHierarchy);
        Assert.Equal(!searchesThePlace, house.Concealment.IsHidden);
        // The kitchen's toilet bites for 30.
        Assert.Equal(searchesThePlace ? "70" : "100", house.Parts.Hud.Health.Value);
    }

    private static float PlanDistance(HidingPlace a, HidingPlace b) => PlanDistance(a.Out, b.Out);

    private static float PlanDistance(Vector3 a, Vector3 b) =>
        Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
}
