/*
 * Checks when the physics world takes and gives back its unmanaged memory as scenes come and go.
 * Each test builds a host with RoomThenEmpty, then switches scenes or disposes the host and asks
 * the world whether it still holds memory and whether a ray still finds anything. A frame is run
 * after a load before the result is judged.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Engine.Tests.Physics;

/// <summary>The physics library keeps its world in unmanaged memory, which no collector reclaims on its own.</summary>
public sealed class PhysicsMemoryTests
{
    /// <summary>
    /// Scene 0 has a floor box and scene 1 has nothing. The floor is centred at y = -0.5 and one
    /// unit thick, so its top is at y = 0 and a ray down from y = 5 meets it well within 10 units.
    /// </summary>
    private static HeadlessHost RoomThenEmpty() => new(new SceneCatalog(
        new SceneDefinition("room", engine => PhysicsScene.Box(engine, "floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10))),
        new SceneDefinition("empty", _ => { })));

    [Fact]
    public void A_scene_that_goes_gives_its_world_back_and_the_next_scene_gets_a_working_one()
    {
        var host = RoomThenEmpty();
        var physics = PhysicsWorld.Of(host.Engine);
        // Repeating the pair of loads shows that a world given back can be built again, not just
        // released once.
        for (var load = 0; load < 20; load++)
        {
            host.Engine.Scenes.Load(0);
            host.RunFrame();
            Assert.True(physics.HoldsMemory);
            Assert.True(physics.Raycast(new Vector3(0, 5, 0), -Placement.WorldUp, 10, out _));

            host.Engine.Scenes.Load(1);
            host.RunFrame();
            Assert.False(physics.HoldsMemory);
        }
    }

    [Fact]
    public void An_engine_disposed_with_a_scene_in_it_gives_its_world_back()
    {
        var host = RoomThenEmpty();
        host.Engine.Start(0);
        host.RunFrame();
        // Fetched before the host goes, because the world itself is questioned after disposal.
        var physics = PhysicsWorld.Of(host.Engine);

        host.Dispose();

        Assert.True(physics.IsDisposed);
        Assert.False(physics.HoldsMemory);
        Assert.False(physics.Raycast(new Vector3(0, 5, 0), -Placement.WorldUp, 10, out _));
    }

    [Fact]
    public void An_object_kept_across_loads_keeps_its_collider_in_the_world()
    {
        var host = RoomThenEmpty();
        host.Engine.Start(0);
        // At x = 20 the box is far off the floor, which spans x from -5 to 5, so only the kept box
        // can answer the ray.
        var kept = PhysicsScene.Box(host.Engine, "kept", new Vector3(20, 0, 0), Vector3.One);
        kept.SceneObject.SurviveSceneLoads();
        host.Engine.Scenes.Load(1);
        host.RunFrame();

        Assert.True(PhysicsWorld.Of(host.Engine).Raycast(new Vector3(20, 5, 0), -Placement.WorldUp, 10, out var hit));
        Assert.Equal("kept", hit.Collider.SceneObject.Name);
    }
}
