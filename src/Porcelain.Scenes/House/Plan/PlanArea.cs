using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>A rectangle on the ground, in metres: x from <see cref="West"/> to <see cref="East"/>, z from <see cref="South"/> to <see cref="North"/>.</summary>
public readonly record struct PlanArea(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector2 Centre => new((West + East) / 2, (South + North) / 2);

    /// <summary>Whether a ground point (x, z) lies inside, <paramref name="margin"/> metres in from every side.</summary>
    public bool Contains(Vector2 point, float margin = 0) =>
        point.X > West + margin && point.X < East - margin && point.Y > South + margin && point.Y < North - margin;
}
