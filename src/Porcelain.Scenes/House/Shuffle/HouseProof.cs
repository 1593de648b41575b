using System.Numerics;
using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Play;

namespace Porcelain.Scenes.House.Shuffle;

/// <summary>
/// Shows, before a house is played, that its pickups let a night be finished. Only what lies in the rooms one can walk
/// to from the bedroom with both paper gates shut is counted: the 45-roll gate of the hall stays shut until the end,
/// and the 30-roll gate may never open (it opens only in a frame at exactly 30, and two rolls taken in one frame pass
/// it by), so nothing behind it counts towards anything. At least 45 rolls must be counted. Then a route is walked: from
/// where the player wakes to the nearest counted roll or laid battery, and on, nearest first, until the 45th roll,
/// then out through the hall's gate to the ending; the flashlight burns the whole way and must never run flat. The
/// route is a witness: when it passes, a player can finish the house so (by this reckoning); when it fails, a better
/// route might not, but the house is never played.
/// </summary>
public static class HouseProof
{
    /// <summary>The rolls that open the hall's gate, the way out.</summary>
    public const int RollsToLeave = 45;

    /// <summary>The charge the player wakes with, all a battery adds, and the most the flashlight holds.</summary>
    public const float StartingCharge = 100, BatteryCharge = 15, FullCharge = 100;

    /// <summary>The flashlight's drain in charge a second, on a night that drains at the house's own rate.</summary>
    public const float DrainPerSecond = 1;

    /// <summary>
    /// The pace of the route in metres a second, well under the walk of 5, for the furniture walked round, the doors,
    /// the turns and the dark (a scripted player takes every pickup of the Fixed house in less time than this reckons);
    /// and the seconds it takes to open a piece that holds a pickup.
    /// </summary>
    public const float Pace = 2f, OpeningSeconds = 1f;

    /// <summary>Whether the house can be finished on every night, each with its own batteries and drain.</summary>
    public static bool FinishesEveryNight(HousePlan plan)
    {
        var walks = new WalkingDistances(plan);
        return Enum.GetValues<Night>().All(night => Check(plan, walks, NightRules.For(night)).Finishes);
    }

    public static HouseVerdict Check(HousePlan plan, NightRules night) => Check(plan, new WalkingDistances(plan), night);

    private static HouseVerdict Check(HousePlan plan, WalkingDistances walks, NightRules night)
    {
        var rolls = plan.Rolls.Select(at => Stop(walks, at, held: false, battery: false))
            .Concat(plan.Furniture.Where(f => f.Holds == Pickup.Roll).Select(f => Stop(walks, f.At, held: true, battery: false)))
            .Where(s => walks.Reaches(s.Room)).ToList();
        if (rolls.Count < RollsToLeave)
            return new HouseVerdict(false, $"only {rolls.Count} rolls lie where one can walk with both paper gates shut", rolls.Count, 0, StartingCharge);
        var batteries = plan.AllBatteries().ToList();
        var laid = BatteryShare.Laid([.. batteries.Select(at => plan.RoomAt(at)!.Name)], night.Batteries);
        var stops = rolls.Concat(batteries.Select((at, i) => (at, i)).Where(b => laid.Contains(b.i))
            .Select(b => Stop(walks, b.at, held: b.i >= plan.Batteries.Count, battery: true)).Where(s => walks.Reaches(s.Room))).ToList();
        return Walk(plan, walks, stops, rolls.Count, night.Drain * DrainPerSecond);
    }

    private static HouseVerdict Walk(HousePlan plan, WalkingDistances walks, List<RouteStop> stops, int counted, float drain)
    {
        var at = plan.Ground(plan.Spawn);
        var room = walks.RoomAt(at);
        var (charge, metres, taken) = (StartingCharge, 0f, 0);
        while (taken < RollsToLeave)
        {
            var next = 0;
            var nearest = float.PositiveInfinity;
            for (var i = 0; i < stops.Count; i++)
            {
                var far = walks.Between(room, at, stops[i].Room, stops[i].At);
                if (far < nearest) (next, nearest) = (i, far);
            }
            var stop = stops[next];
            stops.RemoveAt(next);
            metres += nearest;
            charge -= (nearest / Pace + (stop.Held ? OpeningSeconds : 0)) * drain;
            if (charge <= 0)
                return new HouseVerdict(false, $"the flashlight runs flat after {taken} rolls, {metres:0} m along", counted, metres, 0);
            if (stop.Battery) charge = MathF.Min(FullCharge, charge + BatteryCharge);
            else taken++;
            (at, room) = (stop.At, stop.Room);
        }
        var gate = plan.Gate(OpeningKind.GateAt45);
        var way = plan.Place(gate).Centre;
        var inside = walks.RoomAt(way - plan.Place(gate).Inward * 0.1f);
        if (!walks.Reaches(inside)) return new HouseVerdict(false, "no way leads to the hall's gate", counted, metres, charge);
        var outside = plan.Ground(plan.Ending);
        var last = walks.Between(room, at, inside, way) + Vector2.Distance(way, outside);
        metres += last;
        charge -= last / Pace * drain;
        return charge > 0
            ? new HouseVerdict(true, "finished", counted, metres, charge)
            : new HouseVerdict(false, $"the flashlight runs flat on the way out, {metres:0} m along", counted, metres, 0);
    }

    private static RouteStop Stop(WalkingDistances walks, Vector2 at, bool held, bool battery) => new(walks.RoomAt(at), at, held, battery);
}
