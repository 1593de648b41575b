using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// A lamp hanging from a room's ceiling at a ground point (x, z) from the room's south-west corner. A switched one has
/// its switch beside the room's first door or arch in the plan.
/// </summary>
public sealed record RoomLamp(Vector2 At, LampKind Kind = LampKind.Switched);
