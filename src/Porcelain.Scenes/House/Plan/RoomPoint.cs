using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>A ground point (x, z) in a room, in metres from the room's south-west corner.</summary>
public readonly record struct RoomPoint(string Room, float X, float Z)
{
    public Vector2 At => new(X, Z);
}
