using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Rendering;

/// <summary>
/// Triangles in an object's local space: one position, unit normal and texture coordinate per vertex, and three
/// indices per triangle, wound so that the cross product (b − a) × (c − a) points out of the front face.
/// A mesh does not change once made, so a renderer may keep its own copy.
/// </summary>
public sealed class Mesh
{
    private readonly Vector3[] _positions;
    private readonly Vector3[] _normals;
    private readonly Vector2[] _uvs;
    private readonly int[] _indices;

    /// <summary>A mesh of the given vertices and triangles; every vertex needs a position, normal and texture coordinate.</summary>
    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] indices)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length)
            throw new ArgumentException("every vertex needs a position, a normal and a texture coordinate");
        if (indices.Length % 3 != 0) throw new ArgumentException("indices come three to a triangle", nameof(indices));
        foreach (var index in indices)
            if ((uint)index >= (uint)positions.Length) throw new ArgumentException($"index {index} is past the last vertex", nameof(indices));
        Name = name;
        _positions = positions;
        _normals = normals;
        _uvs = uvs;
        _indices = indices;
        LocalBounds = BoundsOf(positions);
    }

    /// <summary>The mesh's name, for logs and caches.</summary>
    public string Name { get; }
    /// <summary>Vertex positions in local space.</summary>
    public ReadOnlySpan<Vector3> Positions => _positions;
    /// <summary>Vertex normals, of unit length.</summary>
    public ReadOnlySpan<Vector3> Normals => _normals;
    /// <summary>Vertex texture coordinates.</summary>
    public ReadOnlySpan<Vector2> Uvs => _uvs;
    /// <summary>Three vertex indices per triangle.</summary>
    public ReadOnlySpan<int> Indices => _indices;
    /// <summary>How many vertices the mesh has.</summary>
    public int VertexCount => _positions.Length;
    /// <summary>How many triangles the mesh has.</summary>
    public int TriangleCount => _indices.Length / 3;

    /// <summary>The box around every vertex, in local space.</summary>
    public Bounds LocalBounds { get; }

    private static Bounds BoundsOf(Vector3[] positions)
    {
        if (positions.Length == 0) return default;
        var min = positions[0];
        var max = positions[0];
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return new Bounds(min, max);
    }
}
