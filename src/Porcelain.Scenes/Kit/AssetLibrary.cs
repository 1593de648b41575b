using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.Kit;

/// <summary>
/// Meshes, materials, textures and sounds made in code, each once per process and kept by its key, so loading a
/// scene again makes nothing new. What it hands out is shared: never change a material from here at run time.
/// </summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<(Type Kind, object Key), object> _made = [];
    private readonly Lock _lock = new();

    private AssetLibrary()
    {
    }

    /// <summary>The one library of the process.</summary>
    public static AssetLibrary Shared { get; } = new();

    public Mesh Mesh(string key, Func<Mesh> make) => Once(key, make);
    public Material Material(string key, Func<Material> make) => Once(key, make);
    public Texture Texture(string key, Func<Texture> make) => Once(key, make);
    public AudioClip Sound(string key, Func<AudioClip> make) => Once(key, make);

    /// <summary>A box of this size around its centre, shared by every builder that asks for the same size.</summary>
    public Mesh Box(Vector3 size) => Once(("box", size), () => ProceduralMeshes.Box(size));

    /// <summary>An upright cylinder around its centre.</summary>
    public Mesh Cylinder(float radius, float height) => Once(("cylinder", radius, height), () => ProceduralMeshes.Cylinder(radius, height));

    public Mesh Sphere(float radius) => Once(("sphere", radius), () => ProceduralMeshes.Sphere(radius));

    /// <summary>An upright capsule of this whole height around its centre.</summary>
    public Mesh Capsule(float radius, float height) => Once(("capsule", radius, height), () => ProceduralMeshes.Capsule(radius, height));

    // Held while making, so two scenes built at once (tests) never make the same asset twice; a maker may ask for others.
    private T Once<T>(object key, Func<T> make) where T : class
    {
        lock (_lock)
        {
            if (_made.TryGetValue((typeof(T), key), out var made)) return (T)made;
            var fresh = make();
            _made[(typeof(T), key)] = fresh;
            return fresh;
        }
    }
}
