using System.Numerics;

namespace Porcelain.Engine.Core;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The middle of the box.</summary>
    public Vector3 Center => (Min + Max) * 0.5f;
    /// <summary>The box's extent along each axis.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>Whether <paramref name="point"/> lies inside the box or on its faces.</summary>
    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;

    /// <summary>Whether the two boxes overlap or touch.</summary>
    public bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>The world box around a local box carried by <paramref name="localToWorld"/>.</summary>
    public static Bounds Around(Vector3 localCenter, Vector3 localSize, Matrix4x4 localToWorld)
    {
        var center = Vector3.Transform(localCenter, localToWorld);
        var half = localSize * 0.5f;
        // Each world axis extent is the sum of the absolute projections of the local half-axes.
        var extent = new Vector3(
            MathF.Abs(localToWorld.M11 * half.X) + MathF.Abs(localToWorld.M21 * half.Y) + MathF.Abs(localToWorld.M31 * half.Z),
            MathF.Abs(localToWorld.M12 * half.X) + MathF.Abs(localToWorld.M22 * half.Y) + MathF.Abs(localToWorld.M32 * half.Z),
            MathF.Abs(localToWorld.M13 * half.X) + MathF.Abs(localToWorld.M23 * half.Y) + MathF.Abs(localToWorld.M33 * half.Z));
        return new Bounds(center - extent, center + extent);
    }
}
