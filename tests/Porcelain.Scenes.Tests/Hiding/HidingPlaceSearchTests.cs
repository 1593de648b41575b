using System.Numerics;
using Porcelain.Game.Enemies;
using Porcelain.Game.Nights;

namespace Porcelain.Scenes.Tests.Hiding;

/// <summary>
/// The monsters of Hard search hiding places now and then on their rounds, a place near them, the same ones at the
/// same moments in every run of a seed; on the other nights they never do.
/// </summary>
public sealed class HidingPlaceSearchTests
{
    private const float Minutes = 8;

    private static List<(string Monster, double At, Vector3 Place)> Searches(Night night)
    {
        var house = HidingHouse.On(night, monsters: true);
        // Nobody plays: the monsters only go their rounds.
        house.Parts.Rig.Body.SetActive(false);
        var outs = house.Places.Select(p => p.Out).ToList();
        var searches = new List<(string, double, Vector3)>();
        for (var frame = 0; frame < Minutes * 60 / house.Host.FrameTime; frame++)
        {
            house.Host.RunFrame();
            foreach (var monster in house.Parts.Monsters)
            {
                if (monster.Monster.IsRemoved || monster.Monster.GetComponent<MonsterLead>() is not { Place: { } place } lead) continue;
                Assert.Equal(LeadKind.HidingPlace, lead.Kind);
                Assert.Contains(place, outs);
                var way = place - monster.Monster.Placement.Position;
                Assert.True(new Vector2(way.X, way.Z).Length() <= 8, $"a search {way.Length()} away");
                searches.Add((monster.Route.RouteTag, house.Host.Engine.Time.Time, place));
                // As if searched at once, so the next search can come.
                lead.Forget();
            }
        }
        return searches;
    }

    [Theory]
    [InlineData(Night.Classic)]
    [InlineData(Night.Normal)]
    [InlineData(Night.Nightmare)]
    public void Only_the_monsters_of_the_nights_that_search_send_themselves_to_nearby_hiding_places(Night night)
    {
        var searches = Searches(night);

        Assert.Equal(NightRules.For(night).SearchesHidingPlaces, searches.Count > 0);
        foreach (var monster in searches.GroupBy(s => s.Monster))
        {
            var times = monster.Select(s => s.At).ToList();
            Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 40 - 0.05, double.MaxValue));
        }
    }

    [Fact]
    public void A_seed_searches_the_same_places_at_the_same_moments_every_run()
    {
        var first = Searches(Night.Hard);

        Assert.True(first.Count >= 3, $"only {first.Count} searches in {Minutes} minutes");
        Assert.Equal(first, Searches(Night.Hard));
    }
}
