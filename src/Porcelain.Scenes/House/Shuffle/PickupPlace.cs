using System.Numerics;

namespace Porcelain.Scenes.House.Shuffle;

/// <summary>
/// A place a shuffled house can lay a pickup: a spot on the floor of a room, or a piece of its furniture that holds one
/// (<paramref name="Piece"/>, its place in the room's furniture; none for a spot), by the room's place in the plan.
/// </summary>
public readonly record struct PickupPlace(int Room, Vector2 Spot, int? Piece);
