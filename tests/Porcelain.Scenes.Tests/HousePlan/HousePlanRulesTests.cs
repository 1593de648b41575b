/*
 * Checks the fixed house's plan as plain data, with no engine started. Every test reads the one
 * static Plan. Room and opening checks compare rectangles and points a short step either side of a
 * wall, furniture checks test corner outlines for overlap, and the gate checks collect the rooms
 * that can be reached from the player's first room through chosen kinds of opening. The helpers at
 * the end of the class hold that geometry and search.
 */
using System.Numerics;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.Monsters;

namespace Porcelain.Scenes.Tests.HousePlan;

public sealed class HousePlanRulesTests
{
    private static readonly Porcelain.Scenes.House.Plan.HousePlan Plan = TheHouse.Plan;

    [Fact]
    public void The_house_has_a_house_worth_of_rooms_that_do_not_overlap()
    {
        Assert.True(Plan.Rooms.Count >= 12);
        Assert.Equal(Plan.Rooms.Count, Plan.Rooms.Select(r => r.Name).Distinct().Count());
        foreach (var kind in new[] { RoomKind.Bedroom, RoomKind.Bathroom, RoomKind.Kitchen, RoomKind.LivingRoom, RoomKind.Hall, RoomKind.Storeroom, RoomKind.Corridor })
            Assert.Contains(Plan.Rooms, r => r.Kind == kind);
        Assert.Contains(Plan.Rooms, r => r.Kind is RoomKind.Porch or RoomKind.Garage);
        // Strict comparisons let neighbours share a wall: 0 to 4 and 4 to 8 do not overlap, as 4 <
        // 4 is false. Both axes must overlap for a pair to fail.
        foreach (var a in Plan.Rooms)
            foreach (var b in Plan.Rooms.Where(b => b != a))
                Assert.False(a.Area.West < b.Area.East && b.Area.West < a.Area.East && a.Area.South < b.Area.North && b.Area.South < a.Area.North,
                    $"{a.Name} overlaps {b.Name}");
    }

    [Fact]
    public void Openings_join_rooms_that_share_a_wall_and_windows_look_outside()
    {
        foreach (var opening in Plan.Openings)
        {
            // Inward must point into RoomA: 0.3 along it lies in RoomA, and 0.3 against it in
            // RoomB. Swapping an opening's two rooms without turning its direction fails here.
            var place = Plan.Place(opening);
            Assert.True(Plan.Room(opening.RoomA).Area.Contains(place.Centre + place.Inward * 0.3f), $"{opening} misses {opening.RoomA}");
            Assert.True(Plan.Room(opening.RoomB).Area.Contains(place.Centre - place.Inward * 0.3f), $"{opening} misses {opening.RoomB}");
        }
        foreach (var window in Plan.Windows)
        {
            var place = Plan.Place(window);
            Assert.Null(Plan.RoomAt(place.Centre - place.Inward * 0.3f));
        }
        // The shell cuts every wall round its gaps; two gaps that overlap cannot be cut.
        foreach (var room in Plan.Rooms)
            foreach (var side in Enum.GetValues<WallSide>())
                WallCut.Cut(-100, 100, Plan.CeilingHeight, RoomShell.Gaps(Plan, room, side));
    }

    [Fact]
    public void There_are_enough_rolls_and_batteries_each_in_a_room_clear_of_its_walls_and_the_rolls_far_apart()
    {
        var rolls = Plan.AllRolls().ToList();
        Assert.True(rolls.Count >= 50, $"{rolls.Count} rolls");
        Assert.True(Plan.AllBatteries().Count() >= 12, $"{Plan.AllBatteries().Count()} batteries");
        foreach (var at in Plan.Rolls.Concat(Plan.Batteries))
            Assert.True(Plan.Rooms.Any(r => r.Area.Contains(at, margin: 0.3f)), $"{at} is in no room");
        // Starting j after i measures each pair once and never a roll against itself, whose
        // distance of 0 would fail.
        for (var i = 0; i < rolls.Count; i++)
            for (var j = i + 1; j < rolls.Count; j++)
                Assert.True(Vector2.Distance(rolls[i], rolls[j]) >= 2f, $"rolls at {rolls[i]} and {rolls[j]} are too close");
    }

    [Fact]
    public void Furniture_stands_inside_its_room_clear_of_the_walls_the_ways_through_and_each_other()
    {
        var pieces = Plan.Furniture.Select(f => (Piece: f, Corners: FurnitureFootprint.Corners(f))).ToList();
        // Problems are gathered rather than asserted one by one, so a single run lists every
        // misplaced piece.
        var problems = new List<string>();
        foreach (var (piece, corners) in pieces)
        {
            var room = Plan.RoomAt(piece.At);
            // The null test comes first because room.Area is read next. The margin is 0.01 short
            // of the skin, so a piece set flush against the wall's face is not refused over
            // rounding.
            if (room is null || !corners.All(c => room.Area.Contains(c, margin: RoomShell.Skin - 0.01f))) problems.Add($"{piece} pokes through a wall");
            // The square catches what the corner distance misses: a piece 3 long and 0.4 deep
            // centred on a way has its corners about 1.5 from it, beyond 0.9, yet its body blocks
            // the way.
            foreach (var way in Plan.Openings.Select(o => Plan.Place(o).Centre))
                if (corners.Any(c => Vector2.Distance(c, way) < 0.9f) || Overlap(corners, Square(way, 0.6f))) problems.Add($"{piece} stands in the way at {way}");
        }
        for (var i = 0; i < pieces.Count; i++)
            for (var j = i + 1; j < pieces.Count; j++)
                if (Overlap(pieces[i].Corners, pieces[j].Corners)) problems.Add($"{pieces[i].Piece} and {pieces[j].Piece} overlap");
        foreach (var at in Plan.Rolls.Concat(Plan.Batteries))
            problems.AddRange(pieces.Where(p => Overlap(p.Corners, Square(at, 0.1f))).Select(p => $"the pickup at {at} lies in {p.Piece}"));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_player_wakes_in_a_bedroom_and_the_30_gate_leads_only_to_batteries_and_a_shortcut()
    {
        LiesInItsRoom(Plan.Spawn);
        Assert.Equal(RoomKind.Bedroom, Plan.Room(Plan.Spawn.Room).Kind);
        var gate = Plan.Gate(OpeningKind.GateAt30);
        // RoomA is taken as the room the gate closes off, so a gate written with its rooms the
        // other way round would test the wrong room.
        var reward = Plan.Room(gate.RoomA);
        Assert.DoesNotContain(Plan.AllRolls(), r => reward.Area.Contains(r));
        Assert.Contains(Plan.AllBatteries(), b => reward.Area.Contains(b));
        // Its other ways out open only from inside it, so the rest of the house never needs the gate.
        Assert.All(Plan.Openings.Where(o => o != gate && (o.RoomA == reward.Name || o.RoomB == reward.Name)),
            o => Assert.Equal((OpeningKind.BoltedDoor, reward.Name), (o.Kind, o.RoomA)));
        // Gates and bolted doors do not pass here, so this is the part of the house open from the
        // start. The count below looks up each roll's room, so it relies on every roll lying in
        // one.
        var open = Reachable(o => o.Kind is OpeningKind.Door or OpeningKind.Arch);
        Assert.DoesNotContain(reward.Name, open);
        Assert.True(Plan.AllRolls().Count(r => open.Contains(Plan.RoomAt(r)!.Name)) >= 45);
    }

    [Fact]
    public void The_ending_lies_behind_the_45_gate_and_nothing_else()
    {
        var gate = Plan.Gate(OpeningKind.GateAt45);
        LiesInItsRoom(Plan.Ending);
        var outside = Plan.Room(Plan.Ending.Room);
        Assert.Equal(gate.RoomA, outside.Name);
        // Comparing the whole sequence proves that the gate is the one opening touching the
        // ending's room, so there is no way round it.
        Assert.Equal([gate], Plan.Openings.Where(o => o.RoomA == outside.Name || o.RoomB == outside.Name));
        Assert.Contains(gate.RoomB, Reachable(o => o.Kind is OpeningKind.Door or OpeningKind.Arch));
    }

    [Fact]
    public void Two_toilets_and_one_other_monster_each_patrol_their_own_route_through_doors_made_for_them()
    {
        Assert.Equal(2, Plan.Monsters.Count(m => m.Kind == MonsterKind.Toilet));
        Assert.Equal(1, Plan.Monsters.Count(m => m.Kind == MonsterKind.Porcelain));
        Assert.Equal(Plan.Monsters.Count, Plan.Monsters.Select(m => m.RouteTag).Distinct().Count());
        foreach (var monster in Plan.Monsters)
        {
            Assert.All(monster.Waypoints.Append(monster.Start).Append(monster.Spawner), LiesInItsRoom);
            var rooms = monster.Waypoints.Select(w => w.Room).ToList();
            Assert.True(rooms.Distinct().Count() >= 3, $"{monster.RouteTag} keeps to {string.Join(", ", rooms.Distinct())}");
            for (var i = 0; i < rooms.Count; i++)
            {
                // The remainder wraps the last waypoint to the first, so a route is checked as a
                // closed loop: three rooms need ways from first to second, second to third and
                // third back to first.
                var (from, to) = (rooms[i], rooms[(i + 1) % rooms.Count]);
                if (from == to) continue;
                // An opening may name its two rooms in either order, so both are tried. An arch
                // lets a monster through as it is, while any other kind must have MonsterPasses
                // set.
                Assert.Contains(Plan.Openings, o => ((o.RoomA, o.RoomB) == (from, to) || (o.RoomA, o.RoomB) == (to, from))
                    && (o.MonsterPasses || o.Kind == OpeningKind.Arch));
            }
        }
    }

    // A point a room's block or a route names by its room lies inside that room, not over its walls.
    private static void LiesInItsRoom(RoomPoint point) => Assert.Equal(point.Room, Plan.RoomAt(Plan.Ground(point))?.Name);

    /// <summary>
    /// The corners go round the outline in order, which Separated needs, since it takes each corner
    /// and the next as an edge.
    /// </summary>
    private static Vector2[] Square(Vector2 centre, float half) =>
        [centre + new Vector2(-half, -half), centre + new Vector2(half, -half), centre + new Vector2(half, half), centre + new Vector2(-half, half)];

    // Two convex outlines overlap unless an edge of one separates them.
    private static bool Overlap(Vector2[] a, Vector2[] b) => !Separated(a, b) && !Separated(b, a);

    /// <summary>
    /// Projects both outlines onto the normal of each edge of a and looks for a gap. It tries the
    /// edges of a alone, so one false answer does not prove an overlap; Overlap asks both ways
    /// round.
    /// </summary>
    private static bool Separated(Vector2[] a, Vector2[] b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var edge = a[(i + 1) % a.Length] - a[i];
            var normal = new Vector2(-edge.Y, edge.X);
            var (aMin, aMax) = Span(a, normal);
            var (bMin, bMax) = Span(b, normal);
            // Touching counts as apart: squares of half 0.6 centred at x 0 and 1.2 span -0.72 to
            // 0.72 and -2.16 to -0.72 on the normal (-1.2, 0). The normal is not scaled to length
            // 1, so the tolerance shrinks in real distance as the edge grows.
            if (aMax <= bMin + 1e-3f || bMax <= aMin + 1e-3f) return true;
        }
        return false;
    }

    private static (float Min, float Max) Span(Vector2[] points, Vector2 axis) =>
        (points.Min(p => Vector2.Dot(p, axis)), points.Max(p => Vector2.Dot(p, axis)));

    // The rooms the player can walk to from the bedroom through the openings that pass.
    private static HashSet<string> Reachable(Func<PlanOpening, bool> passes)
    {
        var reached = new HashSet<string> { Plan.Spawn.Room };
        // Sweeps the openings until one sweep adds nothing, because an opening passed over early
        // may join on later. From A with B-C listed before A-B, the first sweep adds B, the second
        // C, and the third ends the search.
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var o in Plan.Openings.Where(passes))
                if (reached.Contains(o.RoomA) != reached.Contains(o.RoomB))
                    grew |= reached.Add(o.RoomA) | reached.Add(o.RoomB);
        }
        return reached;
    }
}
