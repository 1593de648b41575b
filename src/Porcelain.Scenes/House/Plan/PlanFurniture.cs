using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// A piece of furniture standing at a ground point (x, z), its front facing north (+z) turned <paramref name="Yaw"/>
/// degrees to the right (90 faces east, 180 south, 270 west), holding a pickup inside where it opens. In a room's block
/// the point is from the room's south-west corner; in the plan's list of all furniture, in the house's terms.
/// </summary>
public sealed record PlanFurniture(FurnitureKind Kind, Vector2 At, float Yaw = 0, Pickup Holds = Pickup.None);
