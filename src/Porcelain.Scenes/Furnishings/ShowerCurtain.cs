using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Furnishings;

/// <summary>
/// A shower curtain on a rail along a bath's open side, the bath's front facing +z: bunched at the bath's left end,
/// or drawn across all but a hand's width at the right end. Cloth, so nothing bumps into it.
/// </summary>
public static class ShowerCurtain
{
    /// <summary>How much of the rail the drawn curtain leaves open at the right end: the edge a hidden player looks past.</summary>
    public const float Gap = 0.29f;

    private const float Rail = 2f, Hem = 0.3f;

    /// <summary>
    /// Hangs the curtain over a bath <paramref name="length"/> long whose open side's rail runs <paramref name="front"/>
    /// ahead of <paramref name="root"/>; returns the curtain drawn and bunched, of which only the bunched one shows.
    /// </summary>
    public static (SceneObject Drawn, SceneObject Bunched) Build(SceneKit kit, SceneObject root, float length, float front)
    {
        var assets = kit.Assets;
        var cloth = assets.Material("Shower curtain", () => new Material { Color = RenderColor.FromBytes(150, 160, 150) });
        var rail = kit.Drawn(root, "Curtain rail", assets.Cylinder(0.012f, length), FurnishingLook.Brass(assets), new Vector3(0, Rail, front));
        rail.Placement.LocalRotation = Placement.AxisAngle(Vector3.UnitZ, 90);
        var drop = Rail - Hem;
        var drawnWidth = length - Gap;
        var drawn = kit.Drawn(root, "Curtain drawn", assets.Box(new Vector3(drawnWidth, drop, 0.015f)), cloth,
            new Vector3(-length / 2 + drawnWidth / 2, Hem + drop / 2, front));
        drawn.SetActive(false);
        var bunched = kit.Drawn(root, "Curtain bunched", assets.Box(new Vector3(0.2f, drop, 0.09f)), cloth,
            new Vector3(-length / 2 + 0.1f, Hem + drop / 2, front));
        return (drawn, bunched);
    }
}
