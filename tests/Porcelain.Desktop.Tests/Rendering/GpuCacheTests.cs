using System.Numerics;
using Porcelain.Desktop.Rendering;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes;

namespace Porcelain.Desktop.Tests.Rendering;

/// <summary>The card holds as many copies of meshes and textures as one scene needs, however often scenes load.</summary>
public sealed class GpuCacheTests
{
    // Caches whose card is a list of what was released; the copy of an asset is the asset itself.
    private sealed class Caches
    {
        public readonly List<object> Released = [];
        public readonly GpuCache<Mesh, Mesh> Meshes;
        public readonly GpuCache<Texture, Texture> Textures;
        public readonly GpuCache<Texture, Texture> Pictures;

        public Caches()
        {
            Meshes = new(LiveAssets.Meshes, m => m, Released.Add);
            Textures = new(LiveAssets.MaterialTextures, t => t, Released.Add);
            Pictures = new(LiveAssets.Pictures, t => t, Released.Add);
        }

        // One frame as the renderers draw it: refresh, then every shown mesh, surface texture and picture.
        public void Draw(GameEngine engine)
        {
            Meshes.Refresh(engine);
            Textures.Refresh(engine);
            Pictures.Refresh(engine);
            foreach (var renderer in RenderWorld.Of(engine).Renderers)
            {
                Meshes.Get(renderer.Mesh!);
                if (renderer.Material?.Texture is { } texture) Textures.Get(texture);
            }
            var ui = UiSystem.Of(engine);
            ui.Layout();
            foreach (var canvas in ui.Canvases)
                foreach (var widget in canvas.Widgets)
                    if (widget is Image { Texture: { } picture }) Pictures.Get(picture);
        }
    }

    [Fact]
    public void Loading_the_game_scene_twenty_times_keeps_as_many_copies_as_the_first_load()
    {
        var host = new HeadlessHost(GameScenes.Catalog());
        var caches = new Caches();
        host.Engine.Start(host.Engine.Scenes.Catalog.IndexOf(SceneIds.House));
        host.RunFrame();
        caches.Draw(host.Engine);
        // The house hides far rooms' contents from its first frame, so the first load draws fewer meshes than the
        // loads after it, which begin with what the load before left on the card: count from the second load on.
        host.Engine.Scenes.Load(SceneIds.House);
        host.RunFrame();
        caches.Draw(host.Engine);
        var first = (caches.Meshes.Count, caches.Textures.Count);
        for (var load = 0; load < 20; load++)
        {
            host.Engine.Scenes.Load(SceneIds.House);
            host.RunFrame();
            caches.Draw(host.Engine);
        }

        Assert.True(first.Item1 > 0 && first.Item2 > 0, "the game scene draws meshes and textures");
        Assert.Equal(first, (caches.Meshes.Count, caches.Textures.Count));
    }

    [Fact]
    public void What_a_scene_made_for_itself_leaves_the_card_with_it_and_what_is_still_used_stays()
    {
        var kept = ProceduralMeshes.Box(Vector3.One);
        var hidden = ProceduralMeshes.Box(Vector3.One);
        var made = new List<object>();
        void Build(GameEngine engine)
        {
            var texture = new Texture("own", 1, 1, new byte[4]);
            var picture = new Texture("own picture", 1, 1, new byte[4]);
            var mesh = ProceduralMeshes.Sphere(1);
            made.AddRange([mesh, texture, picture]);
            engine.CreateObject("own").AddComponent<MeshRenderer>(r =>
            {
                r.Mesh = mesh;
                r.Material = new Material { Texture = texture };
            });
            engine.CreateObject("hidden").AddComponent<MeshRenderer>(r => r.Mesh = hidden).SceneObject.SetActive(false);
            var canvas = engine.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            RectPlacement.CreateChild(canvas, "picture", Anchor.Stretch, Vector2.Zero, Vector2.Zero).SceneObject.AddComponent<Image>(i => i.Texture = picture);
        }
        var host = new HeadlessHost(new SceneCatalog(new SceneDefinition("Own assets", Build)));
        host.Engine.CreateObject("kept").AddComponent<MeshRenderer>(r => r.Mesh = kept).SceneObject.SurviveSceneLoads();
        var caches = new Caches();
        host.Engine.Start(0);
        // Drawn once while it was shown.
        caches.Meshes.Get(hidden);
        for (var load = 0; load < 5; load++)
        {
            host.RunFrame();
            caches.Draw(host.Engine);
            Assert.Equal((3, 1, 1), (caches.Meshes.Count, caches.Textures.Count, caches.Pictures.Count));
            host.Engine.Scenes.Load(0);
        }

        // The four scenes that went took their own three assets each.
        Assert.Equal(12, caches.Released.Count);
        Assert.True(caches.Released.ToHashSet(ReferenceEqualityComparer.Instance).SetEquals(made.Take(12)));
    }
}
