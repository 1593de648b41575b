using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;

namespace Porcelain.Desktop.Rendering;

/// <summary>What the live objects draw, shown or hidden: the assets whose copies on the card must stay.</summary>
public static class LiveAssets
{
    public static IReadOnlySet<Mesh> Meshes(GameEngine engine) => Collect<MeshRenderer, Mesh>(engine, r => r.Mesh);

    /// <summary>The textures of the drawn meshes' materials.</summary>
    public static IReadOnlySet<Texture> MaterialTextures(GameEngine engine) => Collect<MeshRenderer, Texture>(engine, r => r.Material?.Texture);

    /// <summary>The pictures of the widgets.</summary>
    public static IReadOnlySet<Texture> Pictures(GameEngine engine) => Collect<Image, Texture>(engine, i => i.Texture);

    private static HashSet<TAsset> Collect<TComponent, TAsset>(GameEngine engine, Func<TComponent, TAsset?> assetOf)
        where TComponent : Component where TAsset : class
    {
        var found = new HashSet<TAsset>(ReferenceEqualityComparer.Instance);
        foreach (var root in engine.Roots)
            foreach (var component in root.GetComponentsInChildren<TComponent>(includeInactive: true))
                if (assetOf(component) is { } asset) found.Add(asset);
        return found;
    }
}
