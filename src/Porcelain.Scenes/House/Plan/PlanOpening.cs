namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// A gap in the wall that two rooms share, centred at <paramref name="At"/> along that wall (x for a wall that runs
/// east to west, z for one that runs north to south). <paramref name="MonsterPasses"/> marks the doors on a monster's
/// patrol: a volume there opens the door for it.
/// </summary>
public sealed record PlanOpening(string RoomA, string RoomB, float At, OpeningKind Kind = OpeningKind.Door, bool MonsterPasses = false);
