/*
 * Keeps one raylib mesh for each engine mesh instance passed to Get: a miss runs Upload and stores
 * the result, and Dispose unloads what was stored. A mesh from a direct call to Upload never
 * enters the dictionary, so its caller has to unload it.
 */
using System.Numerics;
using Raylib_cs;
using EngineMesh = Porcelain.Engine.Rendering.Mesh;

namespace Porcelain.Desktop.Rendering;

/// <summary>Meshes uploaded to the graphics card, once each, on first draw; kept until the renderer closes.</summary>
public sealed class GpuMeshes : IDisposable
{
    private readonly Dictionary<EngineMesh, Mesh> _uploaded = new(ReferenceEqualityComparer.Instance);

    public int Count => _uploaded.Count;

    public Mesh Get(EngineMesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var gpu))
        {
            gpu = Upload(mesh);
            _uploaded[mesh] = gpu;
        }
        return gpu;
    }

    /// <summary>Copies the mesh into raylib's buffers (16-bit indices) and sends it to the card.</summary>
    public static Mesh Upload(EngineMesh mesh)
    {
        // The highest index a ushort holds is 65535, so 65536 vertices still fit; with one more,
        // the casts below would wrap to a wrong vertex.
        if (mesh.VertexCount > ushort.MaxValue + 1)
            throw new ArgumentException($"The mesh {mesh.Name} has {mesh.VertexCount} vertices; at most 65536 can be drawn", nameof(mesh));
        var gpu = new Mesh(mesh.VertexCount, mesh.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        mesh.Positions.CopyTo(gpu.VerticesAs<Vector3>());
        mesh.Normals.CopyTo(gpu.NormalsAs<Vector3>());
        mesh.Uvs.CopyTo(gpu.TexCoordsAs<Vector2>());
        var indices = gpu.IndicesAs<ushort>();
        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
        {
            var (a, b, c) = FrameConverter.Triangle(source[i], source[i + 1], source[i + 2]);
            indices[i] = (ushort)a;
            indices[i + 1] = (ushort)b;
            indices[i + 2] = (ushort)c;
        }
        // The upload writes the buffer ids into the struct, so it must come before the struct is
        // returned and stored by value.
        Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in _uploaded.Values) Raylib.UnloadMesh(gpu);
        _uploaded.Clear();
    }
}
