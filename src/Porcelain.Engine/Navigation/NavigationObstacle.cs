using System.Numerics;
using Porcelain.Engine.Physics;

namespace Porcelain.Engine.Navigation;

/// <summary>
/// A static collider as the grid sees it: a footprint on the ground plane (a turned rectangle for an upright box,
/// the world box otherwise) and the heights it spans. Compared by value to notice a collider that moved.
/// </summary>
internal readonly record struct NavigationObstacle(bool Present, Vector2 Centre, Vector2 Axis, Vector2 HalfExtents, float MinY, float MaxY)
{
    private const float UprightCosine = 0.9995f;

    /// <summary>The obstacle that <paramref name="collider"/> makes now; not present while it is off, removed or a trigger.</summary>
    public static NavigationObstacle Of(Collider collider)
    {
        if (!ColliderSnapshot.Blocks(collider)) return default;
        var bounds = collider.WorldBounds;
        if (collider is BoxCollider box && UprightFootprint(box, out var centre, out var axis, out var half))
            return new(true, centre, axis, half, bounds.Min.Y, bounds.Max.Y);
        var c = bounds.Center;
        var s = bounds.Size * 0.5f;
        return new(true, new Vector2(c.X, c.Z), Vector2.UnitX, new Vector2(s.X, s.Z), bounds.Min.Y, bounds.Max.Y);
    }

    public float Top => MaxY;

    /// <summary>Squared distance on the ground plane from <paramref name="point"/> to the footprint; 0 inside it.</summary>
    public float DistanceSquared(Vector2 point)
    {
        var d = point - Centre;
        var u = MathF.Abs(d.X * Axis.X + d.Y * Axis.Y) - HalfExtents.X;
        var v = MathF.Abs(-d.X * Axis.Y + d.Y * Axis.X) - HalfExtents.Y;
        u = MathF.Max(u, 0);
        v = MathF.Max(v, 0);
        return u * u + v * v;
    }

    /// <summary>The ground-plane box around the footprint grown by <paramref name="margin"/>: (min x, min z, max x, max z).</summary>
    public Vector4 Extent(float margin)
    {
        var ex = MathF.Abs(Axis.X) * HalfExtents.X + MathF.Abs(Axis.Y) * HalfExtents.Y + margin;
        var ez = MathF.Abs(Axis.Y) * HalfExtents.X + MathF.Abs(Axis.X) * HalfExtents.Y + margin;
        return new Vector4(Centre.X - ex, Centre.Y - ez, Centre.X + ex, Centre.Y + ez);
    }

    // A box with one axis standing straight up covers a turned rectangle on the ground: a door on its hinge stays thin.
    private static bool UprightFootprint(BoxCollider box, out Vector2 centre, out Vector2 axis, out Vector2 half)
    {
        var m = box.Placement.LocalToWorld;
        Span<Vector3> axes = [
            new Vector3(m.M11, m.M12, m.M13) * box.Size.X,
            new Vector3(m.M21, m.M22, m.M23) * box.Size.Y,
            new Vector3(m.M31, m.M32, m.M33) * box.Size.Z,
        ];
        var world = Vector3.Transform(box.Center, m);
        centre = new Vector2(world.X, world.Z);
        for (var up = 0; up < 3; up++)
        {
            var length = axes[up].Length();
            if (length < 1e-6f || MathF.Abs(axes[up].Y) < UprightCosine * length) continue;
            var a = axes[(up + 1) % 3];
            var b = axes[(up + 2) % 3];
            var flatA = new Vector2(a.X, a.Z);
            var lengthA = flatA.Length();
            var lengthB = new Vector2(b.X, b.Z).Length();
            axis = lengthA > 1e-6f ? flatA / lengthA : Vector2.UnitX;
            half = new Vector2(lengthA, lengthB) * 0.5f;
            return true;
        }
        axis = Vector2.UnitX;
        half = default;
        return false;
    }
}
