namespace Porcelain.Scenes.House.Shell;

/// <summary>A hole in a wall: its middle along the wall, its width, and the heights of its bottom and top in metres.</summary>
public readonly record struct WallGap(float Centre, float Width, float Bottom, float Top)
{
    public float From => Centre - Width / 2;
    public float To => Centre + Width / 2;
}
