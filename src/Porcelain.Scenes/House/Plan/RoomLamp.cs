using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>A lamp hanging from a room's ceiling at a ground point (x, z) from the room's south-west corner.</summary>
public sealed record RoomLamp(Vector2 At, LampKind Kind = LampKind.Switched)
{
    /// <summary>A switched lamp's switch sits beside the room's way to this room.</summary>
    public string? SwitchByWayTo { get; init; }
}
