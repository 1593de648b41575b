using Porcelain.Desktop.Rendering;
using Porcelain.Engine.Rendering;
using Raylib_cs;
using EngineMesh = Porcelain.Engine.Rendering.Mesh;

namespace Porcelain.Bench.BareRender;

/// <summary>
/// Each mesh and texture goes to the card once, however many renderers share it, as the game's caches do; a material
/// is made once for each texture and colour, with the shadow texture beside its own where shadows are drawn.
/// </summary>
public sealed class Uploads(Shader shader, Texture2D? shadows)
{
    private readonly Dictionary<EngineMesh, int> _meshes = [];
    private readonly Dictionary<Texture, Texture2D> _textures = [];
    private readonly Dictionary<(Texture?, Color), int> _materials = [];

    public List<Raylib_cs.Mesh> Meshes { get; } = [];
    public List<Raylib_cs.Material> Materials { get; } = [];

    public int Mesh(EngineMesh source)
    {
        if (!_meshes.TryGetValue(source, out var at))
        {
            _meshes[source] = at = Meshes.Count;
            Meshes.Add(MeshUpload.Upload(source));
        }
        return at;
    }

    public unsafe int Material(Porcelain.Engine.Rendering.Material look)
    {
        var color = new Color((byte)(look.Color.R * 255 + 0.5f), (byte)(look.Color.G * 255 + 0.5f), (byte)(look.Color.B * 255 + 0.5f), (byte)255);
        if (_materials.TryGetValue((look.Texture, color), out var at)) return at;
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        if (look.Texture is { } texture)
        {
            if (!_textures.TryGetValue(texture, out var gpu)) _textures[texture] = gpu = TextureUpload.UploadTiling(texture);
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = gpu;
        }
        if (shadows is { } map) material.Maps[(int)MaterialMapIndex.Normal].Texture = map;
        _materials[(look.Texture, color)] = at = Materials.Count;
        Materials.Add(material);
        return at;
    }
}
