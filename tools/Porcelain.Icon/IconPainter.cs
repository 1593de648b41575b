using System.Numerics;

namespace Porcelain.Icon;

/// <summary>
/// The game's icon: a white porcelain toilet, seen from the front, with two slit red eyes in its bowl, on a near-black
/// rounded square. Shapes are measured on a square of side 1 (y down) and each pixel is sampled many times, so the
/// edges stay smooth at every size; at the smallest sizes the eyes keep a width of whole pixels to stay legible.
/// </summary>
public static class IconPainter
{
    /// <summary>The sizes the desktops ask for, in pixels.</summary>
    public static IReadOnlyList<int> Sizes { get; } = [16, 24, 32, 48, 64, 128, 256];

    private static readonly Vector4 Backdrop = Rgb(0x16, 0x12, 0x18), BackdropLow = Rgb(0x0A, 0x08, 0x0C);
    private static readonly Vector4 Porcelain = Rgb(0xFA, 0xF7, 0xF0), PorcelainShade = Rgb(0xB4, 0xAE, 0xA4);
    private static readonly Vector4 Crack = Rgb(0x3C, 0x34, 0x36), Eye = Rgb(0xE8, 0x16, 0x1C), Glow = Rgb(0x9A, 0x10, 0x14);

    // The crack runs down the cistern; too fine to read below this size, so it is left out there.
    private const int CrackFrom = 48;

    private static readonly Vector2[] CrackLine = [new(0.41f, 0.15f), new(0.45f, 0.21f), new(0.42f, 0.26f), new(0.47f, 0.32f), new(0.45f, 0.37f)];

    /// <summary>The icon at <paramref name="size"/> x <paramref name="size"/> pixels, 8-bit RGBA, rows from the top.</summary>
    public static byte[] Paint(int size)
    {
        var samples = size >= 128 ? 4 : 8;
        var pixel = 1f / size;
        var eyeRadius = MathF.Max(0.026f, 0.7f * pixel);
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < samples; sy++)
                {
                    for (var sx = 0; sx < samples; sx++)
                    {
                        var point = new Vector2((x + (sx + 0.5f) / samples) * pixel, (y + (sy + 0.5f) / samples) * pixel);
                        sum += Sample(point, size, eyeRadius);
                    }
                }
                Store(rgba, (y * size + x) * 4, sum / (samples * samples));
            }
        }
        return rgba;
    }

    // The colour at one point, its alpha multiplied in.
    private static Vector4 Sample(Vector2 p, int size, float eyeRadius)
    {
        if (RoundBox(p, new(0.5f, 0.5f), new(0.48f, 0.48f), 0.2f) > 0) return Vector4.Zero;
        var colour = Vector4.Lerp(Backdrop, BackdropLow, p.Y);
        var toilet = Toilet(p);
        if (toilet <= 0)
        {
            var shade = Math.Clamp((p.Y - 0.15f) / 0.75f, 0, 1) * 0.55f + Math.Clamp((p.X - 0.5f) * 0.8f, 0, 0.25f);
            colour = Vector4.Lerp(Porcelain, PorcelainShade, shade);
            if (size >= CrackFrom && Polyline(p, CrackLine) < 0.011f) colour = Crack;
        }
        var eye = MathF.Min(Capsule(p, new(0.43f, 0.6f), new(0.315f, 0.565f)), Capsule(p, new(0.57f, 0.6f), new(0.685f, 0.565f))) - eyeRadius;
        if (eye <= 0) return Eye;
        // A faint red halo around the eyes where there are pixels enough to show it.
        if (size >= 64 && toilet <= 0 && eye < 0.05f) colour = Vector4.Lerp(Glow, colour, eye / 0.05f);
        return colour;
    }

    // Cistern, seat, bowl and pedestal: below zero inside.
    private static float Toilet(Vector2 p)
    {
        var cistern = RoundBox(p, new(0.5f, 0.26f), new(0.19f, 0.11f), 0.04f);
        var seat = RoundBox(p, new(0.5f, 0.47f), new(0.31f, 0.045f), 0.04f);
        var bowl = MathF.Max(Ellipse(p, new(0.5f, 0.5f), new(0.28f, 0.23f)), 0.47f - p.Y);
        var pedestal = RoundBox(p, new(0.5f, 0.76f), new(0.12f, 0.09f), 0.02f);
        var foot = RoundBox(p, new(0.5f, 0.845f), new(0.18f, 0.035f), 0.025f);
        return MathF.Min(MathF.Min(cistern, seat), MathF.Min(bowl, MathF.Min(pedestal, foot)));
    }

    private static float RoundBox(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    // Near enough to a distance for edges: the ellipse scaled to a circle.
    private static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii) =>
        (((p - centre) / radii).Length() - 1) * MathF.Min(radii.X, radii.Y);

    private static float Capsule(Vector2 p, Vector2 a, Vector2 b)
    {
        var along = Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return (p - a - (b - a) * along).Length();
    }

    private static float Polyline(Vector2 p, Vector2[] points)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++) nearest = MathF.Min(nearest, Capsule(p, points[i - 1], points[i]));
        return nearest;
    }

    private static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);

    // The samples were opaque colours or nothing, so dividing by the alpha gives back the colour of the edge.
    private static void Store(byte[] rgba, int at, Vector4 premultiplied)
    {
        var alpha = premultiplied.W;
        var colour = alpha > 0 ? premultiplied / alpha : Vector4.Zero;
        rgba[at] = ToByte(colour.X);
        rgba[at + 1] = ToByte(colour.Y);
        rgba[at + 2] = ToByte(colour.Z);
        rgba[at + 3] = ToByte(alpha);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
