using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Hiding;

/// <summary>
/// The pictures that frame the view from a hiding place, laid over the whole screen: black where the piece hides the
/// room, clear at the gap, with soft edges and the corners darkened, as an eye pressed to a crack sees.
/// </summary>
public static class HidingViews
{
    private const int Width = 320, Height = 180;

    /// <summary>A tall crack between a wardrobe's door and its side, a little left of the middle.</summary>
    public static Texture DoorGap(AssetLibrary assets) => Paint(assets, "Hiding view door gap", (u, v) => Outside(MathF.Abs(u - 0.46f), 0.07f, 0.16f));

    /// <summary>The narrow crack where a cupboard's two wings meet.</summary>
    public static Texture WingsGap(AssetLibrary assets) => Paint(assets, "Hiding view wings gap", (u, v) => MathF.Max(Outside(MathF.Abs(u - 0.5f), 0.05f, 0.13f), Outside(MathF.Abs(v - 0.55f), 0.3f, 0.45f)));

    /// <summary>The floor seen from under a bed: the frame's dark underside over most of the view, the floor beyond in a low band.</summary>
    public static Texture UnderBed(AssetLibrary assets) => Paint(assets, "Hiding view under the bed", (u, v) => MathF.Max(Outside(0.5f - v, -0.05f, 0.1f), Outside(v - 0.5f, 0.35f, 0.47f)));

    /// <summary>The curtain's edge: cloth over the left of the view, the bathroom past its edge, the bath's end on the right.</summary>
    public static Texture CurtainEdge(AssetLibrary assets) => Paint(assets, "Hiding view curtain edge", (u, v) => MathF.Max(Outside(0.36f - u, -0.08f, 0.04f), Outside(u - 0.5f, 0.3f, 0.45f)));

    // 0 within <paramref name="clear"/> of the gap's middle, rising smoothly to 1 at <paramref name="dark"/>.
    private static float Outside(float distance, float clear, float dark)
    {
        var t = Math.Clamp((distance - clear) / (dark - clear), 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    private static Texture Paint(AssetLibrary assets, string name, Func<float, float, float> shade) => assets.Texture(name, () => Paint(name, shade));

    private static Texture Paint(string name, Func<float, float, float> shade)
    {
        var rgba = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var (u, v) = ((x + 0.5f) / Width, (y + 0.5f) / Height);
                // The corners fall off into the dark, whatever the gap.
                var corner = Outside(MathF.Sqrt((u - 0.5f) * (u - 0.5f) * 1.8f + (v - 0.5f) * (v - 0.5f)), 0.42f, 0.75f);
                var alpha = MathF.Max(shade(u, v), corner);
                var at = (y * Width + x) * 4;
                rgba[at] = 2;
                rgba[at + 1] = 2;
                rgba[at + 2] = 3;
                rgba[at + 3] = (byte)(alpha * 255);
            }
        return new Texture(name, Width, Height, rgba);
    }
}
