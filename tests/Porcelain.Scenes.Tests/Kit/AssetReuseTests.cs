/*
 * Loads a scene twice on one headless host and fails if the second load refers to any asset the
 * first did not. AssetsIn walks the live scene and gathers meshes, materials, textures and clips
 * into a set. The test takes one set after Start and another after Load and a frame, then compares
 * the two.
 */
using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Scenes.Tests.Kit;

/// <summary>Loading a scene again makes no new meshes, materials, textures or sounds: it takes the ones made the first time.</summary>
public sealed class AssetReuseTests
{
    [Theory]
    [InlineData(SceneIds.MainMenu)]
    [InlineData(SceneIds.House)]
    public void A_second_load_draws_and_plays_the_assets_of_the_first(string scene)
    {
        var host = new HeadlessHost(GameScenes.Catalog());
        var index = host.Engine.Scenes.Catalog.IndexOf(scene);
        host.Engine.Start(index);
        var first = AssetsIn(host.Engine);

        host.Engine.Scenes.Load(index);
        host.RunFrame();
        var second = AssetsIn(host.Engine);

        // Two empty sets would match, so a scene where nothing was gathered must fail here.
        Assert.NotEmpty(first);
        Assert.Equal(first.Count, second.Count);
        Assert.True(first.SetEquals(second), "every asset of the second load is one of the first");
    }

    // Everything the scene's objects draw or play, active or hidden, by identity.
    private static HashSet<object> AssetsIn(GameEngine engine)
    {
        // Keyed by identity: an asset shared by many objects counts once, while an equal-looking
        // copy counts as a new one.
        var assets = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var root in engine.Roots)
        {
            foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                assets.Add(renderer.Mesh!);
                assets.Add(renderer.Material!);
                // A mesh and a material are expected on every renderer, but a texture is optional.
                if (renderer.Material!.Texture is { } texture) assets.Add(texture);
            }
            foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
                if (image.Texture is { } picture) assets.Add(picture);
            foreach (var source in root.GetComponentsInChildren<AudioSource>(includeInactive: true))
                if (source.Clip is { } clip) assets.Add(clip);
        }
        return assets;
    }
}
