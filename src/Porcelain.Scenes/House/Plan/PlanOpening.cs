namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// A gap in the wall that two rooms share, as the plan works it out from a room's <see cref="RoomDoor"/>: centred at
/// <paramref name="At"/> along that wall in the house's terms (x for a wall that runs east to west, z for one that runs
/// north to south). A door swings into <paramref name="RoomA"/>, and a bolted one opens only from there.
/// <paramref name="MonsterPasses"/> marks the doors on a monster's patrol: a volume there opens the door for it.
/// </summary>
public sealed record PlanOpening(string RoomA, string RoomB, float At, OpeningKind Kind = OpeningKind.Door, bool MonsterPasses = false);
