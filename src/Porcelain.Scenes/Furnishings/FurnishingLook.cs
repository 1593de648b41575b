using System.Numerics;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Furnishings;

/// <summary>The materials of doors, switches, lamps and furniture: old stained wood, tired paint, worn brass, porcelain.</summary>
internal static class FurnishingLook
{
    public static Material Wood(AssetLibrary assets) => assets.Material("Furnishing wood", () =>
        new Material { Color = RenderColor.FromBytes(112, 76, 48), Texture = Grain(assets), Tiling = new Vector2(1, 2) });

    /// <summary>The darker stain of door casings and carcass edges.</summary>
    public static Material DarkWood(AssetLibrary assets) => assets.Material("Furnishing dark stained wood", () =>
        new Material { Color = RenderColor.FromBytes(70, 46, 30), Texture = Grain(assets) });

    /// <summary>A door leaf's yellowed paint over grain that still shows.</summary>
    public static Material Paint(AssetLibrary assets) => assets.Material("Furnishing door paint", () =>
        new Material { Color = RenderColor.FromBytes(176, 164, 136), Texture = Grain(assets) });

    public static Material Brass(AssetLibrary assets) => assets.Material("Furnishing brass", () =>
        new Material { Color = RenderColor.FromBytes(168, 132, 62) });

    public static Material Porcelain(AssetLibrary assets) => assets.Material("Furnishing porcelain", () =>
        new Material { Color = RenderColor.FromBytes(226, 226, 218) });

    /// <summary>Old cream switch plastic.</summary>
    public static Material Bakelite(AssetLibrary assets) => assets.Material("Furnishing switch plastic", () =>
        new Material { Color = RenderColor.FromBytes(214, 204, 178) });

    public static Material Shade(AssetLibrary assets) => assets.Material("Furnishing lamp shade", () =>
        new Material { Color = RenderColor.FromBytes(58, 52, 44) });

    public static Material BulbLit(AssetLibrary assets) => assets.Material("Furnishing bulb lit", () =>
        new Material { Color = RenderColor.White, Emissive = new RenderColor(1f, 0.86f, 0.62f) });

    public static Material BulbDark(AssetLibrary assets) => assets.Material("Furnishing bulb dark", () =>
        new Material { Color = RenderColor.FromBytes(120, 116, 104) });

    /// <summary>
    /// A door leaf's paint with its four panels drawn in, each in a groove with its edges lit from above. Drawn, not
    /// built: a lamp beyond the wall lights every face turned to it, and the ledges of raised panels showed through a
    /// shut door as a row of bright dashes.
    /// </summary>
    public static Material DoorLeaf(AssetLibrary assets, Func<Vector2, float> panelShade) => assets.Material("Furnishing door leaf", () =>
        new Material
        {
            Color = RenderColor.FromBytes(176, 164, 136),
            Texture = ProceduralTextures.Grey("Door leaf", LeafTextureSize, (x, y) =>
                GrainAt(x % 128, y % 128) * panelShade(new Vector2(x, y) / LeafTextureSize)),
        });

    private const int LeafTextureSize = 256;

    private static Texture Grain(AssetLibrary assets) => assets.Texture("Furnishing wood grain", () => ProceduralTextures.Grey("Wood grain", 128, GrainAt));

    // Long wavy grain lines with knots now and then, in grey so each material tints it.
    private static float GrainAt(int x, int y)
    {
        var wave = x + 6f * MathF.Sin(y * 0.045f) + 3f * MathF.Sin(y * 0.13f + x * 0.05f);
        var knot = MathF.Max(0, 1 - Vector2.Distance(new Vector2(x, y), new Vector2(84, 40)) / 9f);
        var line = 0.5f + 0.5f * MathF.Sin((wave + 30 * knot) * 0.55f);
        return 0.78f + 0.14f * line - 0.2f * knot + 0.08f * ProceduralTextures.Noise(x, y / 4);
    }
}
