using System.Numerics;
using Raylib_cs;
using EngineMesh = Porcelain.Engine.Rendering.Mesh;

namespace Porcelain.Desktop.Rendering;

/// <summary>Hands an engine mesh to the graphics card; the caller keeps the result and unloads it.</summary>
public static class MeshUpload
{
    /// <summary>Copies the mesh into raylib's buffers (16-bit indices) and sends it to the card.</summary>
    public static Mesh Upload(EngineMesh mesh)
    {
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
        Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }
}
