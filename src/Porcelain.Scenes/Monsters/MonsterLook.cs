using System.Numerics;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Monsters;

/// <summary>What a kind of monster is made of: its glaze, its seat and lid, its eyes, its blood, and how big it stands.</summary>
internal sealed record MonsterLook(
    Material Glaze, Material Seat, Material Throat, Material Eyes, Material Pupil, Material Teeth, Material Blood, float Scale, int TeethCount)
{
    public static MonsterLook Of(AssetLibrary assets, MonsterKind kind)
    {
        // Bright where the beam falls on them, a faint ember in the dark.
        var eyes = assets.Material("Monster eyes", () => new Material
        {
            Color = RenderColor.FromBytes(255, 96, 48),
            Emissive = new RenderColor(0.42f, 0.03f, 0.01f),
        });
        var pupil = assets.Material("Monster pupil", () => new Material { Color = RenderColor.Black });
        var blood = assets.Material("Monster blood", () => new Material { Color = RenderColor.FromBytes(96, 6, 8), Emissive = new RenderColor(0.04f, 0, 0) });
        // A faint red glow down the drain, seen when the lid flies open.
        var throat = assets.Material("Monster throat", () => new Material { Color = RenderColor.Black, Emissive = new RenderColor(0.25f, 0.01f, 0.01f) });
        var teeth = assets.Material("Monster teeth", () => new Material { Color = RenderColor.FromBytes(232, 226, 196) });
        return kind == MonsterKind.Porcelain
            ? new MonsterLook(
                assets.Material("White glaze", () => new Material { Color = RenderColor.FromBytes(236, 236, 230), Texture = Crazing(assets) }),
                assets.Material("White seat", () => new Material { Color = RenderColor.FromBytes(214, 210, 200) }),
                throat, eyes, pupil, teeth, blood, Scale: 1.15f, TeethCount: 7)
            : new MonsterLook(
                assets.Material("Stained glaze", () => new Material
                {
                    Color = RenderColor.FromBytes(196, 184, 150),
                    Texture = Grime(assets),
                    Tiling = new Vector2(2, 2),
                }),
                assets.Material("Cracked seat", () => new Material { Color = RenderColor.FromBytes(120, 96, 70), Texture = Grime(assets) }),
                throat, eyes, pupil, teeth, blood, Scale: 1.35f, TeethCount: 11);
    }

    // Glaze with hairline crazing and a few dark cracks running through it, in grey so the material's colour tints it.
    private static Texture Crazing(AssetLibrary assets) => assets.Texture("Cracked glaze", () => ProceduralTextures.Grey("Cracked glaze", 128, (x, y) =>
    {
        var crazing = MathF.Abs(MathF.Sin(x * 0.11f + MathF.Sin(y * 0.045f) * 4f)) < 0.03f ? 0.72f : 1f;
        var crack = MathF.Abs(MathF.Sin(x * 0.05f - y * 0.08f + MathF.Sin(y * 0.21f) * 1.2f)) < 0.02f ? 0.3f : 1f;
        return crazing * crack * (0.94f + 0.06f * ProceduralTextures.Noise(x, y));
    }));

    // Old porcelain: brown streaks running down, blotches and dark cracks.
    private static Texture Grime(AssetLibrary assets) => assets.Texture("Grime", () => ProceduralTextures.Grey("Grime", 128, (x, y) =>
    {
        var streak = 0.5f + 0.5f * MathF.Sin(x * 0.31f + MathF.Sin(x * 0.07f) * 3f);
        var blotch = 0.5f + 0.5f * MathF.Sin(x * 0.06f + 1.3f) * MathF.Sin(y * 0.08f + MathF.Sin(x * 0.03f) * 2f);
        var crack = MathF.Abs(MathF.Sin(x * 0.09f + y * 0.05f + MathF.Sin(y * 0.04f) * 5f)) < 0.025f ? 0.35f : 1f;
        return crack * (0.62f + 0.2f * streak * (y / 128f) + 0.18f * blotch) * (0.9f + 0.1f * ProceduralTextures.Noise(x, y));
    }));
}
