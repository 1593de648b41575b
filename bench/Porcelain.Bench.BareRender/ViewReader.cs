/*
 * Turns the engine's state after a frame into a FrameView that can be drawn later without the
 * engine. Read selects the view, then the shadows, then walks the draws, packing light values only
 * where they change. The selections are fields reused by each call, so a view has to be read
 * before the host runs its next frame. Meshes and materials are stored as indexes into the shared
 * uploads.
 */
using System.Numerics;
using Porcelain.Desktop.Rendering;
using Porcelain.Desktop.Rendering.Shadows;
using Porcelain.Engine.Rendering;
using Raylib_cs;

namespace Porcelain.Bench.BareRender;

/// <summary>
/// Reads what the game draws in the frame just run: its view selection's meshes in order, each mesh's lights sent only
/// where they differ from the mesh's before it, and, with shadows, its shadow selection's maps and matrices.
/// </summary>
public sealed class ViewReader(RenderWorld world, Uploads gpu, ShadowLayout? layout)
{
    private readonly ViewSelection _view = new();
    private readonly CasterWatch _casters = new();
    private readonly ShadowSelection _shadows = new();

    public FrameView Read()
    {
        var camera = world.MainCamera!;
        _view.Select(world, camera);
        // This comes before the draws because Pack asks the shadow selection for each light's row
        // and offset.
        var shadows = ReadShadows();
        var draws = new List<Draw>();
        Light[] before = [];
        uint layersBefore = 0;
        foreach (var draw in _view.Draws)
        {
            var renderer = draw.Renderer;
            var lights = _view.LightsOf(draw).ToArray();
            var look = renderer.Material!;
            // The first draw carries its lights even when there are none, which clears the
            // previous frame's count. Layers are compared as well, since the fill Pack computes
            // depends on them.
            var same = draws.Count > 0 && renderer.LightLayers == layersBefore && lights.SequenceEqual(before);
            draws.Add(new Draw(gpu.Mesh(renderer.Mesh!), gpu.Material(look), FrameConverter.ModelMatrix(renderer.Placement.LocalToWorld),
                new Vector3(look.Emissive.R, look.Emissive.G, look.Emissive.B), look.Tiling, same ? null : Pack(lights, renderer.LightLayers)));
            before = lights;
            layersBefore = renderer.LightLayers;
        }
        var eye = camera.Placement;
        var camera3D = new Camera3D(FrameConverter.ToRaylib(eye.Position), FrameConverter.ToRaylib(eye.Position + eye.Forward),
            FrameConverter.ToRaylib(eye.Up), camera.FieldOfView, CameraProjection.Perspective);
        return new FrameView(camera3D, FrameConverter.ToRaylib(eye.Position), [.. draws], shadows,
            _shadows.FlashlightMatrix);
    }

    private ShadowDraw[] ReadShadows()
    {
        if (layout is null) return [];
        _casters.Update(world);
        _shadows.Select(layout, _casters, _view.Lights);
        return [.. _shadows.Passes.Select(pass => new ShadowDraw(pass, [.. _shadows.CastersOf(pass).ToArray()
            .Select(i => (gpu.Mesh(_casters.Renderer(i).Mesh!), FrameConverter.ModelMatrix(_casters.PlacementOf(i))))]))];
    }

    /// <summary>
    /// Colours are squared before intensity, so 0.5 becomes 0.25. Half the spot angle gives the
    /// outer cosine: 60 degrees gives cos 30, about 0.866. Other lights get -2, below any cosine.
    /// </summary>
    private LightUniforms Pack(Light[] lights, uint layers) => new(
        [.. lights.Select(l => new Vector4(FrameConverter.ToRaylib(l.Placement.Position), l.Range))],
        [.. lights.Select(l => new Vector4(new Vector3(l.Color.R * l.Color.R, l.Color.G * l.Color.G, l.Color.B * l.Color.B) * l.Intensity,
            l.Type == LightType.Spot ? MathF.Cos(l.SpotAngle * MathF.PI / 360f * LitShader.InnerConeShare) : -1f))],
        [.. lights.Select(l => new Vector4(FrameConverter.ToRaylib(l.Placement.Forward), l.Type == LightType.Spot ? MathF.Cos(l.SpotAngle * MathF.PI / 360f) : -2f))],
        [.. lights.Select(l => (Shadow: _shadows.ShadowOf(l), Fill: LitShader.Fill(l, layers))).Select(s => new Vector3(s.Shadow.Row, s.Shadow.NormalOffset, s.Fill))]);
}
