/*
 * Asks the house's navigation grid which places connect, under chosen settings of the two gates
 * and the bolted door. Each test builds its own OpenHouse, which opens the plain doors and lets
 * everything settle before the first question. Pickups are judged by how near a walker's path ends
 * to their volume, the ending and the monsters' stops by whether a path ends within 0.3 of them.
 */
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.Tests.House;

/// <summary>On the house's own walkable grid: where the player can go from the spawn, and where each monster can go on its route.</summary>
public sealed class HouseReachabilityTests
{
    [Fact]
    public void With_the_doors_and_gates_open_every_roll_and_battery_can_be_reached_from_the_spawn()
    {
        // The bolted door stays shut here, so a pickup that could be reached only through it would
        // be listed.
        var house = OpenHouse.Opened(gateAt30: true, gateAt45: true);

        var unreachable = house.Parts.Rolls.Concat(house.Parts.Batteries).Where(p => !house.CanTake(house.Spawn, p))
            .Select(p => $"{OpenHouse.Ground(OpenHouse.Volume(p).Center)} by {house.Gap(house.Spawn, p):0.00} m").ToList();

        Assert.True(unreachable.Count == 0, "out of reach: " + string.Join(", ", unreachable));
        // Without these minimum counts, a house with no pickups at all would pass the check above.
        Assert.True(house.Parts.Rolls.Count >= 50 && house.Parts.Batteries.Count >= 12);
    }

    [Fact]
    public void At_least_45_rolls_lie_before_the_30_roll_gate()
    {
        var house = OpenHouse.Opened();

        var before = house.Parts.Rolls.Count(r => house.CanTake(house.Spawn, r));

        Assert.True(before >= 45, $"only {before} rolls can be taken with both gates shut");
    }

    [Fact]
    public void The_ending_lies_behind_the_45_roll_gate_and_only_there()
    {
        var house = OpenHouse.Opened(gateAt30: true, bolted: true);
        var ending = house.Parts.Ending.SceneObject.Placement.Position;

        Assert.False(house.Reaches(house.Spawn, ending, within: 0.3f), "the way out can be reached with the 45-roll gate shut");
        // Only the 45-roll gate changes between the two questions, so the different answer is its
        // doing. SetGates also runs the house until the gate has settled.
        house.SetGates(gateAt30: true, gateAt45: true);
        Assert.True(house.Reaches(house.Spawn, ending, within: 0.3f), "the way out cannot be reached with the 45-roll gate open");
    }

    [Fact]
    public void Every_monster_can_walk_its_whole_route_from_where_it_starts_and_where_it_is_spawned()
    {
        var house = OpenHouse.Opened(gateAt30: true, gateAt45: true, bolted: true, monsters: true);

        var troubles = new List<string>();
        foreach (var monster in house.Parts.Monsters)
        {
            var route = monster.Route;
            var stops = route.Waypoints.Select(w => house.Parts.Plan.Ground(w).OnFloor()).ToList();
            // From the spawner and from the start to the first waypoint, then round the route and back to its start.
            var legs = new[] { (house.Parts.Plan.Ground(route.Spawner).OnFloor(), stops[0]), (house.Parts.Plan.Ground(route.Start).OnFloor(), stops[0]) }
                .Concat(stops.Select((at, i) => (at, stops[(i + 1) % stops.Count])));
            // Three stops give the legs 0 to 1, 1 to 2 and 2 to 0, plus the two approaches: five
            // questions. Failures are collected so that one run names them all.
            foreach (var (from, to) in legs)
                if (!house.Reaches(from, to, within: 0.3f)) troubles.Add($"{route.RouteTag}: {OpenHouse.Ground(from)} to {OpenHouse.Ground(to)}");
        }

        Assert.True(troubles.Count == 0, "no way: " + string.Join("; ", troubles));
    }
}
