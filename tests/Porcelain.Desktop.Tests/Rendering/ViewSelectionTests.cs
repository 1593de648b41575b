/*
 * Checks what ViewSelection picks for a camera: the meshes to draw and their order, the lights
 * that reach into view, and the lights for each mesh. The first tests build a small world in a
 * headless engine, run Select on it and read Draws, Culled, Lights and LightsOf. Later ones call
 * DrawLights.Choose directly with a box, a layer mask and a list of lights, to pin down reach,
 * order, limit and layers without a camera. The camera is left where it is created, at the origin
 * looking along +z, so a larger z means farther ahead.
 */
using System.Numerics;
using Porcelain.Desktop.Rendering;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Tests.Rendering;

public sealed class ViewSelectionTests
{
    /// <summary>
    /// Enabled, intensity and layers keep their defaults; tests that need a light to be off, dark
    /// or bound to a layer change it afterwards.
    /// </summary>
    private static Light LightAt(GameEngine engine, Vector3 position, float range = 5)
    {
        var light = engine.CreateObject("light").AddComponent<Light>();
        light.Placement.LocalPosition = position;
        light.Range = range;
        return light;
    }

    [Fact]
    public void Only_meshes_in_the_frustum_are_drawn_near_to_far_backdrops_last_and_the_rest_are_counted_as_culled()
    {
        var engine = new HeadlessHost().Engine;
        var camera = engine.CreateObject("camera").AddComponent<Camera>();
        var mesh = ProceduralMeshes.Box(Vector3.One);
        MeshRenderer Place(Vector3 position)
        {
            var renderer = engine.CreateObject("box").AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.Placement.LocalPosition = position;
            return renderer;
        }
        var far = Place(new Vector3(0, 0, 20));
        var ahead = Place(new Vector3(0, 0, 5));
        // This box behind the eye and the next one, 40 to the side at a depth of 5, are the two
        // counted as culled.
        Place(new Vector3(0, 0, -5));
        Place(new Vector3(40, 0, 5));
        // Its centre is level with the eye and off to the side, but scaled to 5 it spans x from
        // 0.5 to 5.5 and its bounds still reach into view. Testing the centre alone would lose it.
        var big = Place(new Vector3(3, 0, 0));
        big.Placement.LocalScale = new Vector3(5, 1, 1);
        // Within a step of the eye, as any two meshes within one step, they keep the world's order.
        var roomAround = Place(Vector3.Zero);
        roomAround.Placement.LocalScale = new Vector3(8, 3, 8);
        var ceilingAround = Place(Vector3.Zero);
        ceilingAround.Placement.LocalScale = new Vector3(6, 2, 6);
        // Has no mesh, so it must appear neither among the draws nor in the culled count.
        engine.CreateObject("empty").AddComponent<MeshRenderer>();
        // Walls round the eye and a far room's walls: after everything standing in front of them, near to far.
        var farWalls = Place(new Vector3(0, 0, 30));
        farWalls.Backdrop = true;
        var walls = Place(Vector3.Zero);
        walls.Placement.LocalScale = new Vector3(10, 3, 10);
        walls.Backdrop = true;

        var view = new ViewSelection();
        view.Select(RenderWorld.Of(engine), camera);

        // The walls round the eye are nearer than far at 20 and still come after it, because being
        // a backdrop outweighs distance.
        Assert.Equal([big, roomAround, ceilingAround, ahead, far, walls, farWalls], view.Draws.Select(d => d.Renderer));
        Assert.Equal(2, view.Culled);
    }

    [Fact]
    public void Lit_lights_reaching_into_view_are_taken_nearest_first_however_many()
    {
        var engine = new HeadlessHost().Engine;
        var camera = engine.CreateObject("camera").AddComponent<Camera>();
        // Created farthest first, so the expected order cannot come from the order of creation.
        // There are four more than one mesh can take, since the list for the whole view has no
        // such limit.
        var row = Enumerable.Range(0, LitShader.MaxLights + 4).Reverse().Select(i => LightAt(engine, new Vector3(0, 0, 2 + i))).ToList();
        // This light and the dark one stand nearer than or as near as any lit one, so they would
        // be at the front of the list if they were not left out.
        var off = LightAt(engine, new Vector3(0, 0, 1));
        off.Enabled = false;
        var dark = LightAt(engine, new Vector3(0, 0, 1.5f));
        dark.Intensity = 0;
        // Reaches only to z = -7, while the next light, at -1.5 with range 3, reaches to 1.5 and
        // so lights something in front of the eye although it stands behind it.
        var behind = LightAt(engine, new Vector3(0, 0, -10), range: 3);
        var reachingIn = LightAt(engine, new Vector3(0, 0, -1.5f), range: 3);

        var view = new ViewSelection();
        view.Select(RenderWorld.Of(engine), camera);

        Assert.Equal(row.Count + 1, view.Lights.Count);
        Assert.Same(reachingIn, view.Lights[0]);
        Assert.DoesNotContain(off, view.Lights);
        Assert.DoesNotContain(dark, view.Lights);
        Assert.DoesNotContain(behind, view.Lights);
        var distances = view.Lights.Select(l => Vector3.Distance(l.Placement.Position, Vector3.Zero)).ToList();
        Assert.Equal(distances.Order(), distances);
    }

    [Fact]
    public void Each_mesh_gets_the_lights_that_reach_its_bounds_nearest_first()
    {
        var engine = new HeadlessHost().Engine;
        var camera = engine.CreateObject("camera").AddComponent<Camera>();
        var near = engine.CreateObject("near").AddComponent<MeshRenderer>();
        near.Mesh = ProceduralMeshes.Box(Vector3.One);
        near.Placement.LocalPosition = new Vector3(0, 0, 3);
        // Measured to the box, which spans 0.5 round (0, 0, 3): the lamp is 1.5 away with range 2,
        // the torch 2.5 with range 10, and the last light 2.5 with range 2.4, just too short.
        var lamp = LightAt(engine, new Vector3(0, 2, 3), range: 2);
        var torch = LightAt(engine, Vector3.Zero, range: 10);
        var shortOfIt = LightAt(engine, new Vector3(3, 0, 3), range: 2.4f);

        var view = new ViewSelection();
        view.Select(RenderWorld.Of(engine), camera);

        Assert.Equal([lamp, torch], view.LightsOf(view.Draws.Single()).ToArray());
        // Reaching into view and reaching a mesh are separate tests: this light passes the first
        // and fails the second.
        Assert.Contains(shortOfIt, view.Lights);
    }

    [Fact]
    public void Choosing_the_view_again_allocates_nothing()
    {
        var engine = new HeadlessHost().Engine;
        var camera = engine.CreateObject("camera").AddComponent<Camera>();
        for (var i = 0; i < 12; i++)
        {
            var renderer = engine.CreateObject("box").AddComponent<MeshRenderer>();
            renderer.Mesh = ProceduralMeshes.Box(Vector3.One);
            renderer.Placement.LocalPosition = new Vector3(i % 4 - 2, 0, 2 + i);
            LightAt(engine, new Vector3(i % 3, 2, 3 + i), range: 4);
        }
        // The selection and the world are made, and Select run twice, before measuring, so that
        // buffers have grown to size and only the repeated work is counted.
        var view = new ViewSelection();
        var world = RenderWorld.Of(engine);
        view.Select(world, camera);
        view.Select(world, camera);

        // Counts this thread's allocations only, so tests running on other threads do not disturb
        // the number.
        var before = GC.GetAllocatedBytesForCurrentThread();
        view.Select(world, camera);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: selecting nothing would allocate nothing either.
        Assert.Equal(12, view.Draws.Count);
    }

    // A unit box at the origin; each light given as (distance along x from the origin, range).
    [Theory]
    [InlineData(new[] { 3f, 1.5f, 0f }, new[] { 4f, 1.1f, 0.1f }, new[] { 2, 1, 0 })]
    [InlineData(new[] { 2f, 0.6f }, new[] { 1.4f, 0.08f }, new int[0])]
    [InlineData(new[] { 1f, 0.2f, 2f, 0.4f }, new[] { 5f, 5f, 5f, 5f }, new[] { 1, 3, 0, 2 })]
    public void Lights_that_reach_a_box_are_chosen_nearest_first_and_ties_keep_their_order(float[] distances, float[] ranges, int[] expected)
    {
        // Distances are to the box's side at 0.5. In the first case the lights are 2.5, 1 and 0
        // away with ranges 4, 1.1 and 0.1, so all reach. In the second they are 1.5 and 0.1 away
        // with ranges 1.4 and 0.08, so none does. In the third, lights 1 and 3 are both inside the
        // box, tie at 0 and stay in the order given.
        var engine = new HeadlessHost().Engine;
        var lights = distances.Select((d, i) => LightAt(engine, new Vector3(d, 0, 0), ranges[i])).ToArray();
        var chosen = new List<Light>();

        // The mask has all bits set, so layers rule out no light here.
        DrawLights.Choose(new Bounds(new Vector3(-0.5f), new Vector3(0.5f)), uint.MaxValue, [.. lights.Select(InView)], chosen);

        Assert.Equal(expected.Select(i => lights[i]), chosen);
    }

    [Fact]
    public void A_mesh_reached_by_more_lights_than_the_shader_takes_keeps_the_nearest()
    {
        var engine = new HeadlessHost().Engine;
        // Listed farthest first, so keeping the first ones found until the limit is reached would
        // keep the wrong lights.
        var lights = Enumerable.Range(0, LitShader.MaxLights + 3).Reverse().Select(i => LightAt(engine, new Vector3(1 + i, 0, 0), range: 30)).ToArray();
        var chosen = new List<Light>();

        DrawLights.Choose(new Bounds(new Vector3(-0.5f), new Vector3(0.5f)), uint.MaxValue, [.. lights.Select(InView)], chosen);

        Assert.Equal(lights.Reverse().Take(LitShader.MaxLights), chosen);
    }

    [Fact]
    public void A_light_lights_only_the_meshes_that_share_one_of_its_layers()
    {
        var engine = new HeadlessHost().Engine;
        var ownRoom = LightAt(engine, new Vector3(1, 0, 0), range: 5);
        // The nearest of the three and well within reach, so only its layer can rule it out: 0b10
        // & 0b101 is 0, while ownRoom shares the lowest bit.
        var nextRoom = LightAt(engine, new Vector3(0.6f, 0, 0), range: 5);
        var everywhere = LightAt(engine, new Vector3(2, 0, 0), range: 5);
        ownRoom.Layers = 0b01;
        nextRoom.Layers = 0b10;
        var chosen = new List<Light>();

        DrawLights.Choose(new Bounds(new Vector3(-0.5f), new Vector3(0.5f)), 0b101, [.. new[] { ownRoom, nextRoom, everywhere }.Select(InView)], chosen);

        Assert.Equal([ownRoom, everywhere], chosen);
    }

    /// <summary>
    /// Copies position, range and layers as they are now, so set up a light fully before passing it
    /// through here.
    /// </summary>
    private static LightInView InView(Light light) => new(light, light.Placement.Position, light.Range, light.Layers);
}
