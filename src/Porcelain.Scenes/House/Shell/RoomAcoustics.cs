using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Game.Hearing;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// How the house damps a noise on its way from room to room, asked of the one room graph: an open doorway, an arch or
/// a gate of bars lets it through whole; a shut door halves what is left of its reach; a wall between two rooms leaves a
/// quarter. The noise takes whichever way through the rooms leaves it loudest. A point in a wall or a doorway is heard
/// in the rooms on both sides; one outside every room is in the open.
/// </summary>
public sealed class RoomAcoustics : Component, INoiseWalls
{
    public const float ThroughShutDoor = 0.5f, ThroughWall = 0.25f;

    // How far outside a room a point still counts as in it: a doorway's middle and the walls' skins.
    private const float WallReach = 0.3f;

    private RoomGraph _graph = null!;
    private (int A, int B)[] _walls = [];

    public void Watch(RoomGraph graph)
    {
        _graph = graph;
        var areas = graph.Areas.ToArray();
        _walls = [.. Enumerable.Range(0, areas.Length)
            .SelectMany(a => Enumerable.Range(a + 1, areas.Length - a - 1).Select(b => (a, b)))
            .Where(pair => ShareAWall(areas[pair.a], areas[pair.b]))];
    }

    protected override void OnEnable() => Noises.Of(Engine).Walls = this;

    protected override void OnDisable()
    {
        var noises = Noises.Of(Engine);
        if (noises.Walls == this) noises.Walls = null;
    }

    public float Carry(Vector3 from, Vector3 to)
    {
        var (start, end) = (RoomsAt(from), RoomsAt(to));
        if (start == 0 || end == 0 || (start & end) != 0) return 1f;
        // The loudest way out from the noise's rooms, room by room, loudest first, until it comes into the listener's.
        Span<float> left = stackalloc float[RoomGraph.MostRooms];
        left.Clear();
        for (var i = 0; i < _graph.Areas.Length; i++)
            if ((start & RoomGraph.Bit(i)) != 0) left[i] = 1f;
        uint done = 0;
        while (Loudest(left, done) is var room and >= 0)
        {
            if ((end & RoomGraph.Bit(room)) != 0) return left[room];
            done |= RoomGraph.Bit(room);
            foreach (var opening in _graph.Openings)
            {
                var carried = left[room] * (opening.IsShut ? ThroughShutDoor : 1f);
                if (opening.RoomA == room) Reach(left, opening.RoomB, carried);
                else if (opening.RoomB == room) Reach(left, opening.RoomA, carried);
            }
            foreach (var (a, b) in _walls)
            {
                if (a == room) Reach(left, b, left[room] * ThroughWall);
                else if (b == room) Reach(left, a, left[room] * ThroughWall);
            }
        }
        return 0f;
    }

    // The rooms a point is in: those underfoot, or else those whose walls it stands in.
    private uint RoomsAt(Vector3 point)
    {
        var ground = new Vector2(point.X, point.Z);
        var rooms = _graph.Underfoot(ground);
        if (rooms != 0) return rooms;
        var areas = _graph.Areas;
        for (var i = 0; i < areas.Length; i++)
            if (areas[i].Contains(ground, -WallReach)) rooms |= RoomGraph.Bit(i);
        return rooms;
    }

    private static void Reach(Span<float> left, int room, float carried) => left[room] = MathF.Max(left[room], carried);

    // The room not yet gone through that the noise is loudest in, or -1 when it reaches no more.
    private int Loudest(Span<float> left, uint done)
    {
        var loudest = -1;
        for (var i = 0; i < _graph.Areas.Length; i++)
            if ((done & RoomGraph.Bit(i)) == 0 && left[i] > 0 && (loudest < 0 || left[i] > left[loudest])) loudest = i;
        return loudest;
    }

    // Two rooms side by side share a stretch of wall longer than a point.
    private static bool ShareAWall(PlanArea a, PlanArea b)
    {
        var alongX = MathF.Min(a.East, b.East) - MathF.Max(a.West, b.West);
        var alongZ = MathF.Min(a.North, b.North) - MathF.Max(a.South, b.South);
        return ((a.North == b.South || a.South == b.North) && alongX > 0) || ((a.East == b.West || a.West == b.East) && alongZ > 0);
    }
}
