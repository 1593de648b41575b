/*
 * Paints three 64 by 64 RGBA textures without image files. Each public method passes a shape
 * function to the shared painter, which calls it at sample points across a square running from -1
 * to 1 on both axes. The function returns a colour, or null where the icon is transparent. RunHud
 * hands these methods to the asset library as the makers of its icon textures.
 */
using System.Numerics;
using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.Run;

/// <summary>The small pictures beside the HUD's numbers, painted in code with soft edges: a heart, a battery, a roll.</summary>
public static class HudIcons
{
    private const int Size = 64;
    private const int Samples = 4;

    public static Texture Heart() => Paint("Heart icon", p =>
    {
        // The heart curve (x² + y² - 1)³ - x² y³ ≤ 0, upright, with a highlight up and left.
        var q = new Vector2(p.X * 1.25f, -p.Y * 1.25f + 0.15f);
        var a = q.X * q.X + q.Y * q.Y - 1;
        if (a * a * a - q.X * q.X * q.Y * q.Y * q.Y > 0) return null;
        var shine = Vector2.Distance(p, new Vector2(-0.35f, -0.35f)) < 0.18f ? 0.35f : 0;
        return new Vector4(0.78f + shine, 0.06f + shine, 0.08f + shine, 1);
    });

    public static Texture Battery() => Paint("Battery icon", p =>
    {
        var body = Box(p, new Vector2(0, 0.1f), new Vector2(0.42f, 0.78f));
        var nub = Box(p, new Vector2(0, -0.78f), new Vector2(0.18f, 0.1f));
        if (!body && !nub) return null;
        if (nub || !Box(p, new Vector2(0, 0.1f), new Vector2(0.32f, 0.68f))) return new Vector4(0.85f, 0.82f, 0.74f, 1);
        // Three bars of charge with gaps between.
        var bar = (p.Y + 0.58f) % 0.45f;
        return p.Y > -0.58f && bar > 0.08f ? new Vector4(0.95f, 0.8f, 0.2f, 1) : new Vector4(0.1f, 0.1f, 0.1f, 1);
    });

    public static Texture Roll() => Paint("Roll icon", p =>
    {
        var fromCentre = Vector2.Distance(p, new Vector2(-0.15f, -0.2f));
        var sheet = p.X > -0.15f && p.X < 0.55f && p.Y > -0.2f && p.Y < 0.85f - 0.1f * MathF.Sin(p.X * 12f);
        // The first match wins, so the discs are tested from the smallest outward and the sheet
        // last, which leaves it showing only outside the roll.
        if (fromCentre < 0.12f) return new Vector4(0.15f, 0.1f, 0.06f, 1);
        if (fromCentre < 0.25f) return new Vector4(0.62f, 0.45f, 0.26f, 1);
        if (fromCentre < 0.7f) return new Vector4(0.93f, 0.92f, 0.88f, 1) * new Vector4(new Vector3(1 - 0.25f * fromCentre), 1);
        if (sheet) return new Vector4(0.85f, 0.84f, 0.8f, 1);
        return null;
    });

    private static bool Box(Vector2 p, Vector2 centre, Vector2 half) =>
        MathF.Abs(p.X - centre.X) <= half.X && MathF.Abs(p.Y - centre.Y) <= half.Y;

    // Each pixel averages a few samples of the shape, so edges come out smooth; y runs down.
    private static Texture Paint(string name, Func<Vector2, Vector4?> shape)
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Samples; sy++)
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var p = new Vector2((x + (sx + 0.5f) / Samples) / Size * 2 - 1, (y + (sy + 0.5f) / Samples) / Size * 2 - 1);
                        // Colour is weighted by alpha and divided by it again below, so empty
                        // samples soften the edge without darkening it.
                        if (shape(p) is { } colour) sum += new Vector4(new Vector3(colour.X, colour.Y, colour.Z) * colour.W, colour.W);
                    }
                var average = sum / (Samples * Samples);
                var at = (y * Size + x) * 4;
                var alpha = average.W;
                pixels[at] = ToByte(alpha > 0 ? average.X / alpha : 0);
                pixels[at + 1] = ToByte(alpha > 0 ? average.Y / alpha : 0);
                pixels[at + 2] = ToByte(alpha > 0 ? average.Z / alpha : 0);
                pixels[at + 3] = ToByte(alpha);
            }
        return new Texture(name, Size, Size, pixels);
    }

    /// <summary>
    /// Clamping comes before the cast because the heart's highlight pushes red to 1.13; the cast
    /// truncates, so 0.5 becomes 127.
    /// </summary>
    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0, 1) * 255);
}
