using System.Numerics;
using Porcelain.Desktop.Rendering;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Tests.Rendering;

public sealed class ViewSelectionTests
{
    private static Light LightAt(GameEngine engine, Vector3 position, float range = 5)
    {
        var light = engine.CreateObject("light").AddComponent<Light>();
        light.Placement.LocalPosition = position;
        light.Range = range;
        return light;
    }

    [Fact]
    public void Only_meshes_in_the_frustum_are_drawn_and_the_rest_are_counted_as_culled()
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
        var ahead = Place(new Vector3(0, 0, 5));
        Place(new Vector3(0, 0, -5));
        Place(new Vector3(40, 0, 5));
        var big = Place(new Vector3(3, 0, 0));
        big.Placement.LocalScale = new Vector3(5, 1, 1);
        engine.CreateObject("empty").AddComponent<MeshRenderer>();

        var view = new ViewSelection();
        view.Select(RenderWorld.Of(engine), camera);

        Assert.Equal([ahead, big], view.Renderers);
        Assert.Equal(2, view.Culled);
    }

    [Fact]
    public void Lit_lights_reaching_into_view_are_taken_nearest_first_up_to_the_shader_limit()
    {
        var engine = new HeadlessHost().Engine;
        var camera = engine.CreateObject("camera").AddComponent<Camera>();
        var row = Enumerable.Range(0, LitShader.MaxLights + 4).Reverse().Select(i => LightAt(engine, new Vector3(0, 0, 2 + i))).ToList();
        var off = LightAt(engine, new Vector3(0, 0, 1));
        off.Enabled = false;
        var dark = LightAt(engine, new Vector3(0, 0, 1.5f));
        dark.Intensity = 0;
        var behind = LightAt(engine, new Vector3(0, 0, -10), range: 3);
        var reachingIn = LightAt(engine, new Vector3(0, 0, -1.5f), range: 3);

        var view = new ViewSelection();
        view.Select(RenderWorld.Of(engine), camera);

        Assert.Equal(LitShader.MaxLights, view.Lights.Count);
        Assert.Same(reachingIn, view.Lights[0]);
        Assert.DoesNotContain(off, view.Lights);
        Assert.DoesNotContain(dark, view.Lights);
        Assert.DoesNotContain(behind, view.Lights);
        var distances = view.Lights.Select(l => Vector3.Distance(l.Placement.Position, Vector3.Zero)).ToList();
        Assert.Equal(distances.Order(), distances);
        Assert.Contains(row[^1], view.Lights);
        Assert.DoesNotContain(row[0], view.Lights);
    }
}
