/*
 * Gives the run's builders their materials by passing the asset library a name and a function that
 * makes the material. Colours are given in bytes and emission in fractions, and only some
 * materials set an emission.
 */
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Run;

/// <summary>The materials of a run's things, made once per process. Pickups glow faintly, so a searching light finds them.</summary>
public static class RunLook
{
    public static Material BatteryCasing(AssetLibrary assets) => assets.Material("Battery casing", () =>
        new Material { Color = RenderColor.FromBytes(40, 52, 44), Emissive = new RenderColor(0.02f, 0.05f, 0.03f) });

    public static Material Copper(AssetLibrary assets) => assets.Material("Battery copper", () =>
        new Material { Color = RenderColor.FromBytes(196, 132, 70), Emissive = new RenderColor(0.08f, 0.05f, 0.02f) });

    public static Material Paper(AssetLibrary assets) => assets.Material("Toilet paper", () =>
        new Material { Color = RenderColor.FromBytes(236, 234, 226), Emissive = new RenderColor(0.06f, 0.06f, 0.055f) });

    /// <summary>
    /// No emission is set here, so a roll's glow comes from its paper alone.
    /// </summary>
    public static Material Cardboard(AssetLibrary assets) => assets.Material("Roll core", () =>
        new Material { Color = RenderColor.FromBytes(150, 110, 70) });

    public static Material RustyIron(AssetLibrary assets) => assets.Material("Rusty iron", () =>
        new Material { Color = RenderColor.FromBytes(88, 58, 44) });

    /// <summary>
    /// Emission is about ten times that of the pickups, so the doorway reads as a source of light.
    /// </summary>
    public static Material Dawn(AssetLibrary assets) => assets.Material("Dawn light", () =>
        new Material { Color = RenderColor.White, Emissive = new RenderColor(0.85f, 0.78f, 0.6f) });
}
