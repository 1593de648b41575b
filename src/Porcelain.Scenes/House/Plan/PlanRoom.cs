namespace Porcelain.Scenes.House.Plan;

/// <summary>A room or corridor of the house: its name, what it is, where it lies, and how it is finished.</summary>
public sealed record PlanRoom(string Name, RoomKind Kind, PlanArea Area, FloorFinish Floor, WallFinish Walls);
