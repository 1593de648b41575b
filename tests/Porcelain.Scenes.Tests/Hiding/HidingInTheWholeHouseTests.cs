using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.Tests.Hiding;

/// <summary>The whole house on Normal, walked by the scripted player from where it wakes: every hiding place can be reached, got into and left.</summary>
public sealed class HidingInTheWholeHouseTests
{
    // Far enough in that the doorway's leaf is passed.
    private const float InFromTheWay = 0.9f;

    [Fact]
    public void The_scripted_player_walks_to_every_hiding_place_gets_in_and_comes_out_where_it_can_walk_on()
    {
        var house = HidingHouse.On(Night.Normal);
        var plan = house.Parts.Plan;
        var trouble = new List<string>();

        foreach (var place in house.Places)
        {
            var room = RoomOf(plan, place.Out);
            var name = $"the {house.KindOf(place)} in the {room}";
            // Out of the room it stands in by its first way, and into the next by its own, as a player goes looking for
            // somewhere to hide: the way straight across a room may lead over a bed, which the floor's grid takes for a step.
            var walk = house.Player.WalkTo(JustInside(plan, RoomOf(plan, house.Player.Feet)))
                ?? house.Player.WalkTo(JustInside(plan, room))
                ?? house.Player.WalkTo(place.Out, near: 0.3f);
            if (walk is not null) trouble.Add($"{name}: {walk}");
            else if (house.GetIn(place) is { } getIn) trouble.Add($"{name}: {getIn}");
            else
            {
                house.Player.Press(Key.E);
                if (house.Concealment.IsHidden) trouble.Add($"{name}: E did not let the player out");
            }
        }

        Assert.True(trouble.Count == 0, string.Join(Environment.NewLine, trouble));
    }

    private static string RoomOf(Porcelain.Scenes.House.Plan.HousePlan plan, Vector3 at) => plan.RoomAt(new Vector2(at.X, at.Z))!.Name;

    private static Vector3 JustInside(Porcelain.Scenes.House.Plan.HousePlan plan, string room)
    {
        var way = plan.PlaceFrom(plan.Openings.First(o => o.RoomA == room || o.RoomB == room), room);
        return (way.Centre + way.Inward * InFromTheWay).OnFloor();
    }
}
