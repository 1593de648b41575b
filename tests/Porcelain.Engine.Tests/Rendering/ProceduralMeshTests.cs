/*
 * Checks the geometry of the generated meshes and the index rules of the Mesh constructor. The
 * shape table feeds one theory that builds each mesh by name and walks its triangles, while the
 * other tests look at single cases such as a squat capsule or a tiled box. The checks work on
 * positions, normals, texture coordinates and indices in memory, so nothing is drawn.
 */
using System.Numerics;
using Porcelain.Engine.Rendering;

namespace Porcelain.Engine.Tests.Rendering;

public sealed class ProceduralMeshTests
{
    /// <summary>
    /// The counts follow from 24 segments and 12 rings. A cylinder has 24 side quads of 6 indices
    /// and two caps of 24 triangles, 288 in all. A sphere's two pole rings have one triangle per
    /// segment instead of two, hence 2 * 12 - 2 = 22 per segment and 1584 indices; a capsule adds a
    /// band of 24 quads for 1728. A name added here needs an arm in Make too.
    /// </summary>
    public static TheoryData<string, int, Vector3> Shapes => new()
    {
        // name, expected index count, expected size of the local bounds
        { "box", 36, new Vector3(1, 2, 3) },
        { "plane", 6, new Vector3(4, 0, 2) },
        { "cylinder", 24 * 6 + 2 * 24 * 3, new Vector3(1, 2, 1) },
        { "sphere", 24 * (2 * 12 - 2) * 3, new Vector3(1, 1, 1) },
        { "capsule", (24 * (2 * 12 - 2) + 24 * 2) * 3, new Vector3(0.6f, 2, 0.6f) },
    };

    private static Mesh Make(string name) => name switch
    {
        "box" => ProceduralMeshes.Box(new Vector3(1, 2, 3)),
        "plane" => ProceduralMeshes.Plane(new Vector2(4, 2)),
        "cylinder" => ProceduralMeshes.Cylinder(0.5f, 2),
        "sphere" => ProceduralMeshes.Sphere(0.5f),
        "capsule" => ProceduralMeshes.Capsule(0.3f, 2),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Meshes_have_unit_normals_whole_triangles_fronts_facing_their_normals_and_the_asked_size(string name, int indexCount, Vector3 size)
    {
        var mesh = Make(name);

        Assert.Equal(indexCount, mesh.Indices.Length);
        foreach (var normal in mesh.Normals) Assert.Equal(1f, normal.Length(), 4);
        foreach (var uv in mesh.Uvs) Assert.InRange(uv.X, 0, 1);
        var centre = mesh.LocalBounds.Center;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            var p = mesh.Positions;
            // The cross product points to the side set by the index order and is twice the
            // triangle's area long, so one vector serves the area check and both facing checks.
            var facing = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
            Assert.True(facing.LengthSquared() > 1e-12f, $"triangle {i / 3} of the {name} has no area");
            Assert.True(Vector3.Dot(facing, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) > 0, $"triangle {i / 3} of the {name} faces away from its normals");
            // Closed shapes are convex, so every front faces away from the middle.
            if (name != "plane") Assert.True(Vector3.Dot(facing, (p[a] + p[b] + p[c]) / 3 - centre) > 0, $"triangle {i / 3} of the {name} faces inwards");
        }
        Assert.True(Vector3.Distance(size, mesh.LocalBounds.Size) < 1e-4f, $"{name} bounds are {mesh.LocalBounds.Size}");
        Assert.True(centre.Length() < 1e-4f, $"{name} is centred at {centre}");
    }

    [Fact]
    public void A_capsule_shorter_than_its_width_is_a_sphere_and_curved_normals_point_out_from_the_axis()
    {
        // The width is twice the radius, 1, and the asked height of 0.4 is less, so the height
        // gives way and the bounds come out as 1 on each axis.
        var capsule = ProceduralMeshes.Capsule(0.5f, 0.4f);
        Assert.True(Vector3.Distance(Vector3.One, capsule.LocalBounds.Size) < 1e-4f);

        var sphere = ProceduralMeshes.Sphere(2f);
        for (var i = 0; i < sphere.VertexCount; i++)
        {
            Assert.Equal(2f, sphere.Positions[i].Length(), 4);
            Assert.True(Vector3.Distance(sphere.Positions[i] / 2, sphere.Normals[i]) < 1e-4f);
        }
    }

    [Fact]
    public void A_tiled_box_repeats_its_texture_by_the_length_of_each_face()
    {
        var box = ProceduralMeshes.Box(new Vector3(4, 2.5f, 0.1f), tileSize: 0.5f);

        // The big faces span 4 by 2.5 units: 8 by 5 repeats; the thin ends 0.1 by 2.5: 0.2 by 5.
        var spans = new List<Vector2>();
        // Relies on each face owning four vertices in a row, so face 2 has the coordinates 8 to
        // 11.
        for (var face = 0; face < 6; face++)
        {
            var low = new Vector2(float.MaxValue);
            var high = new Vector2(float.MinValue);
            for (var corner = 0; corner < 4; corner++)
            {
                low = Vector2.Min(low, box.Uvs[face * 4 + corner]);
                high = Vector2.Max(high, box.Uvs[face * 4 + corner]);
            }
            spans.Add(high - low);
        }
        // The spans are searched, not indexed, so the order of the faces is free. The third size,
        // 8 by 0.2, belongs to the top and bottom faces of 4 by 0.1.
        Assert.Contains(spans, s => Vector2.Distance(s, new Vector2(8, 5)) < 1e-4f);
        Assert.Contains(spans, s => Vector2.Distance(s, new Vector2(0.2f, 5)) < 1e-4f);
        Assert.Contains(spans, s => Vector2.Distance(s, new Vector2(8, 0.2f)) < 1e-4f);
    }

    [Fact]
    public void A_mesh_refuses_an_index_past_its_vertices_and_a_broken_triangle()
    {
        Vector3[] three = [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ];
        Vector2[] uvs = [Vector2.Zero, Vector2.Zero, Vector2.Zero];
        // Three vertices allow the indices 0 to 2, so 3 is the first one past the end; the next
        // case has valid indices but their count is no multiple of three.
        Assert.Throws<ArgumentException>(() => new Mesh("bad", three, three, uvs, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh("bad", three, three, uvs, [0, 1]));
    }
}
