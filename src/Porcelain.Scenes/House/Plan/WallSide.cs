namespace Porcelain.Scenes.House.Plan;

/// <summary>One of the four walls of a room.</summary>
public enum WallSide
{
    North,
    South,
    East,
    West,
}
