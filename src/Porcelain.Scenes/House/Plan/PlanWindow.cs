namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// A window in an outside wall of a room, centred at <paramref name="At"/> along that wall in the house's terms, with the
/// night behind it; the plan works it out from a room's <see cref="RoomWindow"/>.
/// </summary>
public sealed record PlanWindow(string Room, WallSide Side, float At);
