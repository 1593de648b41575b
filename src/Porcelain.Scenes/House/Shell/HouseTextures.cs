using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>The house's surfaces, painted in code in grey so each material's colour tints them; one repeat of each.</summary>
public static class HouseTextures
{
    /// <summary>Sprigs of roses on a diamond lattice, between faint pin stripes, the paper blotched with damp.</summary>
    public static Texture Roses() => ProceduralTextures.Grey("Roses wallpaper", 256, (x, y) =>
    {
        var cellX = (x + (y / 64 % 2) * 32) % 64 - 32;
        var cellY = y % 64 - 32;
        var petal = MathF.Sqrt(cellX * cellX + cellY * cellY);
        var rose = petal < 9 ? 0.55f + 0.2f * MathF.Sin(petal * 1.4f + MathF.Atan2(cellY, cellX) * 3) : 1f;
        var leaf = MathF.Abs(cellX + cellY * 0.6f) < 2.5f && petal is > 9 and < 20 ? 0.72f : 1f;
        var stripe = x % 64 is 0 or 1 ? 0.9f : 1f;
        return MathF.Min(rose, leaf) * stripe * Damp(x, y);
    });

    /// <summary>Broad and narrow stripes, one dull and one duller.</summary>
    public static Texture Stripes() => ProceduralTextures.Grey("Striped wallpaper", 128, (x, y) =>
    {
        var band = x % 64;
        var shade = band < 28 ? 0.95f : band < 32 ? 0.7f : band < 60 ? 0.8f : 0.7f;
        return shade * Damp(x * 2, y * 2);
    });

    /// <summary>Dark damask: a repeating medallion of curled leaves.</summary>
    public static Texture Damask() => ProceduralTextures.Grey("Damask wallpaper", 256, (x, y) =>
    {
        var u = ((x + (y / 128 % 2) * 64) % 128 - 64) / 64f;
        var v = (y % 128 - 64) / 64f;
        var medallion = MathF.Abs(u) * 1.6f + MathF.Abs(v) * 1.1f;
        var curls = MathF.Sin(MathF.Atan2(v, u) * 6 + medallion * 9);
        var motif = medallion < 1f && curls > 0.2f ? 1f : 0.72f;
        return motif * Damp(x, y);
    });

    /// <summary>Square glazed tiles with dark grout, some a shade off, grimier towards the grout.</summary>
    public static Texture Tiles() => ProceduralTextures.Grey("Glazed tiles", 128, (x, y) =>
    {
        int inX = x % 32, inY = y % 32;
        if (inX < 2 || inY < 2) return 0.35f;
        var edge = MathF.Min(MathF.Min(inX, 32 - inX), MathF.Min(inY, 32 - inY));
        var shade = 0.88f + 0.12f * ProceduralTextures.Noise(x / 32, y / 32 + 7);
        return shade * (edge < 5 ? 0.9f : 1f) * (0.96f + 0.04f * ProceduralTextures.Noise(x, y));
    });

    /// <summary>Plaster with soft blotches of damp.</summary>
    public static Texture Plaster() => ProceduralTextures.Grey("House plaster", 128, (x, y) => 0.82f * Damp(x, y) + 0.1f);

    /// <summary>Running bond brick with pale mortar.</summary>
    public static Texture Brick() => ProceduralTextures.Grey("Brick", 128, (x, y) =>
    {
        var row = y / 16;
        var inX = (x + (row % 2) * 16) % 32;
        if (y % 16 < 2 || inX < 2) return 0.9f;
        return 0.5f + 0.2f * ProceduralTextures.Noise((x + row * 16) / 32, row) + 0.1f * ProceduralTextures.Noise(x, y);
    });

    /// <summary>Floorboards: eight boards a repeat, with grain, dark seams and staggered board ends.</summary>
    public static Texture Boards() => ProceduralTextures.Grey("House boards", 256, (x, y) =>
    {
        var board = x / 32;
        var grain = 0.88f + 0.12f * MathF.Sin(x * 0.8f + board * 1.7f + MathF.Sin(y * 0.04f + board) * 2.5f);
        var seam = x % 32 == 0 || (y + board * 53) % 256 < 2 ? 0.4f : 1f;
        var tone = 0.85f + 0.15f * ProceduralTextures.Noise(board, 3);
        return grain * seam * tone * (0.93f + 0.07f * ProceduralTextures.Noise(x, y));
    });

    /// <summary>Large floor tiles in a chequer of two greys.</summary>
    public static Texture FloorTiles() => ProceduralTextures.Grey("Floor tiles", 128, (x, y) =>
    {
        if (x % 64 < 2 || y % 64 < 2) return 0.3f;
        var chequer = (x / 64 + y / 64) % 2 == 0 ? 0.95f : 0.55f;
        return chequer * (0.92f + 0.08f * ProceduralTextures.Noise(x, y));
    });

    /// <summary>Concrete: mottled, with a crack or two.</summary>
    public static Texture Concrete() => ProceduralTextures.Grey("Concrete", 128, (x, y) =>
    {
        var mottle = 0.8f + 0.1f * MathF.Sin(x * 0.11f + MathF.Sin(y * 0.07f) * 3) * MathF.Sin(y * 0.13f);
        var crack = MathF.Abs(y - 64 - 20 * MathF.Sin(x * 0.05f)) < 0.8f ? 0.5f : 1f;
        return mottle * crack * (0.85f + 0.15f * ProceduralTextures.Noise(x, y));
    });

    /// <summary>The night beyond the windows: a sky that pales towards a low moon, over the black teeth of a wood.</summary>
    public static Texture Night() => ProceduralTextures.Grey("Night", 256, (x, y) =>
    {
        var sky = 0.12f + 0.35f * (y / 255f);
        float dx = x - 190, dy = y - 70;
        var fromMoon = MathF.Sqrt(dx * dx + dy * dy);
        if (fromMoon < 16) return 1f;
        sky += 0.4f * MathF.Exp(-fromMoon / 40f);
        var treeLine = 175 + 25 * MathF.Sin(x * 0.09f) + 14 * MathF.Sin(x * 0.31f + 1) + 30 * MathF.Abs(MathF.Sin(x * 0.045f));
        return y > treeLine ? 0.02f : sky * (ProceduralTextures.Noise(x, y) > 0.997f ? 2.2f : 1f);
    });

    // Old paper and plaster: soft blotches of damp.
    private static float Damp(int x, int y)
    {
        var blotch = 0.5f + 0.5f * MathF.Sin(x * 0.05f + MathF.Sin(y * 0.04f) * 2) * MathF.Sin(y * 0.07f + 1);
        return 0.88f + 0.08f * blotch + 0.04f * ProceduralTextures.Noise(x, y);
    }
}
