using System.Numerics;
using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.Monsters;

/// <summary>Many small pieces made into one mesh, so a ring of teeth or a face's blood costs one draw, not one a piece.</summary>
internal static class MergedMesh
{
    public static Mesh Of(string name, IReadOnlyList<(Mesh Piece, Matrix4x4 Placing)> pieces)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        foreach (var (piece, placing) in pieces)
        {
            var first = positions.Count;
            foreach (var position in piece.Positions) positions.Add(Vector3.Transform(position, placing));
            foreach (var normal in piece.Normals) normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, placing)));
            foreach (var uv in piece.Uvs) uvs.Add(uv);
            foreach (var index in piece.Indices) indices.Add(first + index);
        }
        return new Mesh(name, [.. positions], [.. normals], [.. uvs], [.. indices]);
    }
}
