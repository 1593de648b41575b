using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>Where the plan's openings and windows lie: worked out from the rooms' rectangles.</summary>
public static class PlanGeometry
{
    /// <summary>A ground point (x, z) as a world point <paramref name="height"/> above the floor.</summary>
    public static Vector3 OnFloor(this Vector2 at, float height = 0) => new(at.X, height, at.Y);

    /// <summary>The middle of an opening on the wall its two rooms share, seen from its first room.</summary>
    public static WallPoint Place(this HousePlan plan, PlanOpening opening)
    {
        var a = plan.Room(opening.RoomA).Area;
        var b = plan.Room(opening.RoomB).Area;
        if (a.North == b.South) return new(new(opening.At, a.North), new(0, -1));
        if (a.South == b.North) return new(new(opening.At, a.South), new(0, 1));
        if (a.East == b.West) return new(new(a.East, opening.At), new(-1, 0));
        if (a.West == b.East) return new(new(a.West, opening.At), new(1, 0));
        throw new InvalidOperationException($"{opening.RoomA} and {opening.RoomB} share no wall");
    }

    /// <summary>The middle of a window, seen from inside its room.</summary>
    public static WallPoint Place(this HousePlan plan, PlanWindow window) => Side(plan.Room(window.Room).Area, window.Side, window.At);

    /// <summary>A point <paramref name="at"/> along one side of a room, seen from inside it.</summary>
    public static WallPoint Side(PlanArea area, WallSide side, float at) => side switch
    {
        WallSide.North => new(new(at, area.North), new(0, -1)),
        WallSide.South => new(new(at, area.South), new(0, 1)),
        WallSide.East => new(new(area.East, at), new(-1, 0)),
        _ => new(new(area.West, at), new(1, 0)),
    };

    /// <summary>Which side of <paramref name="room"/> a wall point lies on, if it lies on one within the room's length.</summary>
    public static WallSide? SideOf(PlanArea room, Vector2 point)
    {
        var withinX = point.X >= room.West && point.X <= room.East;
        var withinZ = point.Y >= room.South && point.Y <= room.North;
        if (withinX && point.Y == room.North) return WallSide.North;
        if (withinX && point.Y == room.South) return WallSide.South;
        if (withinZ && point.X == room.East) return WallSide.East;
        if (withinZ && point.X == room.West) return WallSide.West;
        return null;
    }

    /// <summary>An opening as seen from <paramref name="room"/>, one of its two rooms.</summary>
    public static WallPoint PlaceFrom(this HousePlan plan, PlanOpening opening, string room)
    {
        var place = plan.Place(opening);
        return room == opening.RoomA ? place : place with { Inward = -place.Inward };
    }
}
