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

    public string Name { get; }
    public ReadOnlySpan<Vector3> Positions => _positions;
    public ReadOnlySpan<Vector3> Normals => _normals;
    public ReadOnlySpan<Vector2> Uvs => _uvs;
    public ReadOnlySpan<int> Indices => _indices;
    public int VertexCount => _positions.Length;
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
