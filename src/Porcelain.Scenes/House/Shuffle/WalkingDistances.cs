using System.Numerics;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.House.Shuffle;

/// <summary>
/// How far one walks between two points of a house with its paper gates shut, over the graph of its rooms and the
/// doors and arches between them: straight across a room (they are all rectangles), from one way through to the next.
/// Furniture is walked through, so a real walk is longer; the bolted door is left shut, as it opens only from the
/// storeroom behind the gate.
/// </summary>
public sealed class WalkingDistances
{
    private readonly HousePlan _plan;
    private readonly Vector2[] _ways;
    private readonly int[][] _waysOf;
    private readonly float[,] _between;
    private readonly bool[] _reached;

    public WalkingDistances(HousePlan plan)
    {
        _plan = plan;
        var index = plan.Rooms.Select((room, i) => (room.Name, i)).ToDictionary(p => p.Name, p => p.i);
        var open = plan.Openings.Where(o => o.Kind is OpeningKind.Door or OpeningKind.Arch).ToList();
        _ways = [.. open.Select(o => plan.Place(o).Centre)];
        _waysOf = [.. plan.Rooms.Select(room => open.Select((o, i) => (o, i)).Where(p => p.o.RoomA == room.Name || p.o.RoomB == room.Name).Select(p => p.i).ToArray())];
        _between = new float[_ways.Length, _ways.Length];
        for (var a = 0; a < _ways.Length; a++)
            for (var b = 0; b < _ways.Length; b++)
                _between[a, b] = a == b ? 0 : Joined(open[a], open[b]) ? Vector2.Distance(_ways[a], _ways[b]) : float.PositiveInfinity;
        for (var via = 0; via < _ways.Length; via++)
            for (var a = 0; a < _ways.Length; a++)
                for (var b = 0; b < _ways.Length; b++)
                    _between[a, b] = MathF.Min(_between[a, b], _between[a, via] + _between[via, b]);
        var spawn = index[plan.Spawn.Room];
        _reached = [.. plan.Rooms.Select((_, r) => r == spawn || _waysOf[spawn].Any(a => _waysOf[r].Any(b => float.IsFinite(_between[a, b]))))];
    }

    /// <summary>Whether the room at this place in the plan can be walked to from where the player wakes.</summary>
    public bool Reaches(int room) => _reached[room];

    /// <summary>The room a ground point lies in, by its place in the plan; -1 for none.</summary>
    public int RoomAt(Vector2 point)
    {
        for (var r = 0; r < _plan.Rooms.Count; r++)
            if (_plan.Rooms[r].Area.Contains(point)) return r;
        return -1;
    }

    /// <summary>The shortest walk from a point in one room to a point in another; infinite when no way joins them.</summary>
    public float Between(int roomFrom, Vector2 from, int roomTo, Vector2 to)
    {
        if (roomFrom == roomTo) return Vector2.Distance(from, to);
        var shortest = float.PositiveInfinity;
        foreach (var a in _waysOf[roomFrom])
            foreach (var b in _waysOf[roomTo])
                shortest = MathF.Min(shortest, Vector2.Distance(from, _ways[a]) + _between[a, b] + Vector2.Distance(_ways[b], to));
        return shortest;
    }

    // Two ways through that open on one room, walked straight between.
    private static bool Joined(PlanOpening a, PlanOpening b) =>
        a.RoomA == b.RoomA || a.RoomA == b.RoomB || a.RoomB == b.RoomA || a.RoomB == b.RoomB;
}
