using System.Numerics;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// Which rooms a point on the ground stands in, one bit each by the rooms' places in a list: the room it is inside,
/// and both rooms of an open doorway it stands on the threshold of. The room sight and the room lighting both ask.
/// </summary>
public static class RoomsUnderfoot
{
    /// <summary>As many rooms as the bits can tell apart.</summary>
    public const int MostRooms = 32;

    /// <summary>The bit of the room at this place in the list.</summary>
    public static uint Bit(int room) => 1u << room;

    /// <summary>The rooms (x, z) stands in; none outside every room.</summary>
    public static uint At(ReadOnlySpan<PlanArea> areas, ReadOnlySpan<SightOpening> openings, Vector2 ground)
    {
        uint rooms = 0;
        for (var i = 0; i < areas.Length; i++)
            if (areas[i].Contains(ground)) rooms |= Bit(i);
        foreach (var opening in openings)
            if (opening.HasOnThreshold(ground)) rooms |= Bit(opening.RoomA) | Bit(opening.RoomB);
        return rooms;
    }

    /// <summary>Refuses a house with more rooms than <see cref="MostRooms"/>.</summary>
    public static void Check(int rooms)
    {
        if (rooms > MostRooms) throw new ArgumentException($"At most {MostRooms} rooms can be told apart; there are {rooms}.", nameof(rooms));
    }
}
