using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// A lamp hanging from the ceiling of a room at a ground point (x, z) of the house, a switched one with its switch
/// beside the opening <paramref name="SwitchBy"/>; the plan works it out from a room's <see cref="RoomLamp"/>.
/// </summary>
public sealed record PlanLamp(string Room, Vector2 At, LampKind Kind = LampKind.Switched, PlanOpening? SwitchBy = null);
