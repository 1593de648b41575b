/*
 * Pins how scenes replace one another. MenuAndGame builds a catalog of two scenes, whose delegates
 * create the objects when a scene is loaded. Loader asks for a load from inside a frame and notes
 * which scene is still active, while Registry marks its object to outlive loads. The tests then
 * check what is left after the frame, and that unknown scenes change nothing.
 */
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Core;

public sealed class SceneLoadTests
{
    private sealed class Registry : Component
    {
        public int Removed;

        protected internal override void OnCreate() => SceneObject.SurviveSceneLoads();
        protected internal override void OnRemove() => Removed++;
    }

    private sealed class Loader : Component
    {
        public string? Request;
        public bool StillInOldScene;

        protected internal override void OnFrame()
        {
            if (Request is null) return;
            Engine.Scenes.Load(Request);
            // Read straight after the request: true shows that Load did not switch scenes on the
            // spot.
            StillInOldScene = Engine.Scenes.ActiveName == "MainMenu";
            Request = null;
        }
    }

    /// <summary>
    /// The lists are filled by the scene delegate, so they stay empty until Start(0) has loaded the
    /// menu; indexing them earlier would throw.
    /// </summary>
    private static (HeadlessHost Host, List<Registry> Registries, List<Loader> Loaders) MenuAndGame()
    {
        var registries = new List<Registry>();
        var loaders = new List<Loader>();
        var catalog = new SceneCatalog(
            new SceneDefinition("MainMenu", engine =>
            {
                registries.Add(engine.CreateObject("AudioManager").AddComponent<Registry>());
                loaders.Add(engine.CreateObject("menu").AddComponent<Loader>());
            }),
            new SceneDefinition("House", engine => engine.CreateObject("player").Tag = "Player"));
        return (new HeadlessHost(catalog), registries, loaders);
    }

    [Fact]
    public void A_load_asked_for_in_a_frame_takes_effect_at_its_end_and_ends_all_but_the_kept_objects()
    {
        var (host, registries, loaders) = MenuAndGame();
        host.Engine.Start(0);
        host.RunFrame();

        loaders[0].Request = "House";
        host.RunFrame();

        Assert.True(loaders[0].StillInOldScene);
        Assert.Equal(1, host.Engine.Scenes.ActiveIndex);
        Assert.NotNull(host.Engine.FindWithTag("Player"));
        Assert.True(loaders[0].IsRemoved);
        Assert.False(registries[0].IsRemoved);
        // The kept object comes first, followed by what the new scene created; the menu object is
        // gone.
        Assert.Equal(["AudioManager", "player"], host.Engine.Roots.Select(r => r.Name));
    }

    [Fact]
    public void Loading_by_index_or_name_outside_the_catalog_is_logged_and_ignored()
    {
        var (host, _, _) = MenuAndGame();
        host.Engine.Start(0);

        // The catalog has two entries, so the valid indexes are 0 and 1. This request and the one
        // below log one error each.
        host.Engine.Scenes.Load(7);
        host.Engine.Scenes.Load("Attic");
        host.RunFrame();

        Assert.Equal(0, host.Engine.Scenes.ActiveIndex);
        Assert.Equal(2, host.Engine.Log.Entries.Count(e => e.Level == LogLevel.Error));
    }
}
