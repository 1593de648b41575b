using System.Numerics;

namespace Porcelain.Engine.Rendering;

/// <summary>Simple shapes centred on the local origin, made in code: box, plane, cylinder, sphere and capsule.</summary>
public static class ProceduralMeshes
{
    // The local axis the round shapes stand along.
    private static readonly Vector3 Up = new(0, 1, 0);

    /// <summary>
    /// A box of the given size. Each face carries the whole texture, or, with a <paramref name="tileSize"/>, the texture
    /// once every that many units, so walls of any length show their pattern at the same scale.
    /// </summary>
    public static Mesh Box(Vector3 size, float tileSize = 0)
    {
        var builder = new MeshBuilder();
        var half = size * 0.5f;
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Up, -Up, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in axes)
        {
            // Two axes across the face, chosen so that u runs right and v runs up as seen from outside.
            var faceUp = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Up;
            var across = Vector3.Cross(faceUp, normal);
            var centre = normal * half;
            var repeats = tileSize > 0
                ? new Vector2(MathF.Abs(Vector3.Dot(across, size)), MathF.Abs(Vector3.Dot(faceUp, size))) / tileSize
                : Vector2.One;
            var a = Corner(-1, -1);
            var b = Corner(1, -1);
            var c = Corner(1, 1);
            var d = Corner(-1, 1);
            builder.Quad(a, b, c, d);

            int Corner(float u, float v) => builder.Vertex(centre + (across * u + faceUp * v) * half, normal, new Vector2((u + 1) / 2, (1 - v) / 2) * repeats);
        }
        return builder.Build("Box");
    }

    /// <summary>A flat rectangle in the local x-z plane facing +y (a floor); a negative y scale turns it into a ceiling.</summary>
    public static Mesh Plane(Vector2 size)
    {
        var builder = new MeshBuilder();
        var half = size * 0.5f;
        var a = builder.Vertex(new Vector3(-half.X, 0, -half.Y), Up, new Vector2(0, 1));
        var b = builder.Vertex(new Vector3(half.X, 0, -half.Y), Up, new Vector2(1, 1));
        var c = builder.Vertex(new Vector3(half.X, 0, half.Y), Up, new Vector2(1, 0));
        var d = builder.Vertex(new Vector3(-half.X, 0, half.Y), Up, new Vector2(0, 0));
        builder.Quad(a, b, c, d);
        return builder.Build("Plane");
    }

    /// <summary>An upright cylinder along local y with closed ends.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 24)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);
        var builder = new MeshBuilder();
        var half = height * 0.5f;
        for (var i = 0; i < segments; i++)
        {
            var (u0, n0) = Around(i, segments);
            var (u1, n1) = Around(i + 1, segments);
            builder.Quad(
                builder.Vertex(n0 * radius + Up * -half, n0, new Vector2(u0, 1)),
                builder.Vertex(n1 * radius + Up * -half, n1, new Vector2(u1, 1)),
                builder.Vertex(n1 * radius + Up * half, n1, new Vector2(u1, 0)),
                builder.Vertex(n0 * radius + Up * half, n0, new Vector2(u0, 0)));
        }
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var normal = Up * side;
            var centre = builder.Vertex(normal * half, normal, new Vector2(0.5f, 0.5f));
            for (var i = 0; i < segments; i++)
            {
                var (_, n0) = Around(i, segments);
                var (_, n1) = Around(i + 1, segments);
                builder.Triangle(centre,
                    builder.Vertex(n0 * radius + normal * half, normal, CapUv(n0)),
                    builder.Vertex(n1 * radius + normal * half, normal, CapUv(n1)));
            }
        }
        return builder.Build("Cylinder");
    }

    /// <summary>A sphere of latitude rings and longitude segments.</summary>
    public static Mesh Sphere(float radius, int rings = 12, int segments = 24)
    {
        var builder = new MeshBuilder();
        Rounded(builder, radius, 0, rings, segments, 0, rings);
        return builder.Build("Sphere");
    }

    /// <summary>An upright capsule along local y: <paramref name="height"/> from end cap to end cap, at least twice the radius.</summary>
    public static Mesh Capsule(float radius, float height, int rings = 12, int segments = 24)
    {
        if (rings % 2 != 0) rings++;
        var builder = new MeshBuilder();
        var stretch = MathF.Max(0, height * 0.5f - radius);
        // The upper half-sphere lifted by the straight part, the lower one lowered; the rings between them make the side.
        Rounded(builder, radius, stretch, rings, segments, 0, rings / 2);
        Rounded(builder, radius, -stretch, rings, segments, rings / 2, rings);
        if (stretch > 0)
        {
            for (var i = 0; i < segments; i++)
            {
                var (u0, n0) = Around(i, segments);
                var (u1, n1) = Around(i + 1, segments);
                builder.Quad(
                    builder.Vertex(n0 * radius - Up * stretch, n0, new Vector2(u0, 0.5f)),
                    builder.Vertex(n1 * radius - Up * stretch, n1, new Vector2(u1, 0.5f)),
                    builder.Vertex(n1 * radius + Up * stretch, n1, new Vector2(u1, 0.5f)),
                    builder.Vertex(n0 * radius + Up * stretch, n0, new Vector2(u0, 0.5f)));
            }
        }
        return builder.Build("Capsule");
    }

    // Rings firstRing..lastRing of a sphere (0 is the top pole, rings the bottom one), moved up by lift.
    private static void Rounded(MeshBuilder builder, float radius, float lift, int rings, int segments, int firstRing, int lastRing)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rings, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);
        var start = builder.VertexCount;
        for (var ring = firstRing; ring <= lastRing; ring++)
        {
            var polar = MathF.PI * ring / rings;
            for (var i = 0; i <= segments; i++)
            {
                var (u, around) = Around(i, segments);
                var normal = around * MathF.Sin(polar) + Up * MathF.Cos(polar);
                builder.Vertex(normal * radius + Up * lift, normal, new Vector2(u, (float)ring / rings));
            }
        }
        var row = segments + 1;
        for (var ring = 0; ring < lastRing - firstRing; ring++)
            for (var i = 0; i < segments; i++)
            {
                var a = start + ring * row + i;
                var b = a + row;
                // Skip the triangle that collapses to a line at each pole.
                if (ring + firstRing > 0) builder.Triangle(a, a + 1, b + 1);
                if (ring + firstRing < rings - 1) builder.Triangle(a, b + 1, b);
            }
    }

    // The unit direction in the x-z plane for step i of segments, with its texture u.
    private static (float U, Vector3 Direction) Around(int i, int segments)
    {
        var angle = MathF.Tau * i / segments;
        return ((float)i / segments, new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)));
    }

    private static Vector2 CapUv(Vector3 direction) => new(0.5f + direction.X * 0.5f, 0.5f - direction.Z * 0.5f);
}
