using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Comfort;
using Porcelain.Game.Scenery;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Furnishings;

/// <summary>A bulb hanging on its cord from the ceiling, under a dark shade or bare, optionally flickering.</summary>
public static class CeilingLamp
{
    private static readonly RenderColor Warm = new(1f, 0.8f, 0.55f);

    /// <summary>Builds the lamp with its root at <paramref name="ceiling"/>, the bulb <paramref name="drop"/> units below.</summary>
    public static CeilingLampParts Build(SceneKit kit, SceneObject parent, Vector3 ceiling, float intensity, float range,
        float drop = 0.6f, bool shaded = true, bool flickers = false)
    {
        var assets = kit.Assets;
        var root = kit.Object("Ceiling lamp", parent, ceiling);
        // The lamp throws no shadow of itself: its shade would black out the ceiling the old lamps lit, and the bulb,
        // cord and rose stand too close to the light to throw one worth seeing.
        var rose = kit.Drawn(root, "Rose", assets.Cylinder(0.05f, 0.03f), FurnishingLook.Shade(assets), new Vector3(0, -0.015f, 0));
        var cord = kit.Drawn(root, "Cord", assets.Cylinder(0.006f, drop), FurnishingLook.Shade(assets), new Vector3(0, -drop / 2, 0));
        var shade = shaded
            ? kit.Drawn(root, "Shade", assets.Cylinder(0.17f, 0.13f), FurnishingLook.Shade(assets), new Vector3(0, -drop - 0.02f, 0))
            : null;
        var bulb = kit.Drawn(root, "Bulb", assets.Sphere(0.045f), FurnishingLook.BulbLit(assets), new Vector3(0, -drop - 0.1f, 0));
        foreach (var part in (ReadOnlySpan<SceneObject?>)[rose, cord, bulb, shade])
            if (part?.GetComponent<MeshRenderer>() is { } drawn) drawn.CastsShadows = false;
        var light = kit.PointLight(bulb, Warm, intensity, range);
        light.CastsShadows = true;
        bulb.AddComponent<BulbGlow>(g =>
        {
            g.Light = light;
            g.Bulb = bulb.GetComponent<MeshRenderer>()!;
            g.Lit = FurnishingLook.BulbLit(assets);
            g.Dark = FurnishingLook.BulbDark(assets);
        });
        var flicker = flickers ? bulb.AddComponent<LightHub>(h => h.constantIntens = intensity) : null;
        if (flickers) bulb.AddComponent<GentleFlicker>();
        return new CeilingLampParts(root, light, flicker);
    }
}
