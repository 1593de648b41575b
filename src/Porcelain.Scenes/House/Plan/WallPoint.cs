using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>A point on a wall line, in ground (x, z) metres, and the way into the room it is seen from.</summary>
public readonly record struct WallPoint(Vector2 Centre, Vector2 Inward)
{
    /// <summary>Whether the wall runs east to west (along x).</summary>
    public bool RunsAlongX => Inward.X == 0;

    /// <summary>Degrees to the right of north that a thing facing into the room is turned.</summary>
    public float FacingYaw => MathF.Atan2(Inward.X, Inward.Y) * (180f / MathF.PI);

    /// <summary>The point <paramref name="along"/> metres further along the wall (east or north for positive values).</summary>
    public WallPoint Along(float along) => this with { Centre = Centre + (RunsAlongX ? new Vector2(along, 0) : new Vector2(0, along)) };
}
