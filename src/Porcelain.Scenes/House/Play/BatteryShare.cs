namespace Porcelain.Scenes.House.Play;

/// <summary>
/// Which of the house's batteries a night lays out when it lays out only a share of them: the share of their count,
/// rounded up, taken a room at a time in turn (each room's first, rooms in the order they first come, then each room's
/// second, and so on), so a scarce night still leaves one here and there rather than a hoard in one room.
/// </summary>
public static class BatteryShare
{
    /// <summary>The indices, into <paramref name="rooms"/> (each battery's room, in the house's order), of those laid out.</summary>
    public static IReadOnlySet<int> Laid(IReadOnlyList<string> rooms, float share)
    {
        // In decimal, so a share like 0.4 of 10 is 4 and not a hair over, rounded up to 5.
        var count = (int)Math.Min(rooms.Count, Math.Ceiling((decimal)share * rooms.Count));
        var roomOrder = new Dictionary<string, int>();
        var taken = new Dictionary<string, int>();
        var turns = new List<(int Turn, int Room, int Index)>();
        for (var i = 0; i < rooms.Count; i++)
        {
            var room = rooms[i];
            roomOrder.TryAdd(room, roomOrder.Count);
            var turn = taken.GetValueOrDefault(room);
            taken[room] = turn + 1;
            turns.Add((turn, roomOrder[room], i));
        }
        return turns.Order().Take(count).Select(t => t.Index).ToHashSet();
    }
}
