namespace Porcelain.Scenes.House.Plan;

/// <summary>A window in an outside wall of a room, centred at <paramref name="At"/> along that wall, with the night behind it.</summary>
public sealed record PlanWindow(string Room, WallSide Side, float At);
