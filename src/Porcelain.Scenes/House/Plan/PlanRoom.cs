using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// A room or corridor of the house as one block of the plan: its name, what it is, its south-west corner in the house
/// and its size (x by z), how it is finished, and what it holds. Everything in the block is placed from the room's
/// south-west corner; the plan turns it into the house's own terms.
/// </summary>
public sealed record PlanRoom(string Name, RoomKind Kind, Vector2 Corner, Vector2 Size, FloorFinish Floor, WallFinish Walls)
{
    public PlanArea Area => new(Corner.X, Corner.Y, Corner.X + Size.X, Corner.Y + Size.Y);

    /// <summary>Its ways to the rooms next door; each way between two rooms is written in one of their blocks.</summary>
    public IReadOnlyList<RoomDoor> Doors { get; init; } = [];

    public IReadOnlyList<RoomWindow> Windows { get; init; } = [];
    public IReadOnlyList<RoomLamp> Lamps { get; init; } = [];
    public IReadOnlyList<PlanFurniture> Furniture { get; init; } = [];

    /// <summary>
    /// The pieces of its furniture one can hide in, by kind: a kind's first mention is the room's first piece of that
    /// kind, its second mention the second piece.
    /// </summary>
    public IReadOnlyList<FurnitureKind> HidingPlaces { get; init; } = [];

    public IReadOnlyList<Vector2> Rolls { get; init; } = [];
    public IReadOnlyList<Vector2> Batteries { get; init; } = [];

    /// <summary>
    /// More spots on its floor, clear of its furniture and ways through, where a shuffled house may lay a roll or a
    /// battery; with the spots above and the pieces that hold one, the places a shuffled house draws over.
    /// </summary>
    public IReadOnlyList<Vector2> SpareSpots { get; init; } = [];

    /// <summary>Loose boards that creak underfoot, loud enough for a monster on the nights it listens.</summary>
    public IReadOnlyList<Vector2> CreakyBoards { get; init; } = [];
}
