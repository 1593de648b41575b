namespace Porcelain.Scenes.House.Plan;

/// <summary>What a room's floor is laid with.</summary>
public enum FloorFinish
{
    Boards,
    Tiles,
    Concrete,
}
