using System.Numerics;
using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.Run;

/// <summary>
/// The jumpscare: a toilet thrust into the player's face. The cistern glares with two slit red eyes that weep blood,
/// and the bowl gapes as a round maw ringed with rows of yellow teeth around a black throat, lit red from within.
/// Painted pixel by pixel, 16:9, so no picture file ships.
/// </summary>
public static class JumpscarePicture
{
    public const int Width = 640;
    public const int Height = 360;

    private static readonly Vector3 Porcelain = new(0.86f, 0.84f, 0.77f);
    private static readonly Vector3 Blood = new(0.32f, 0.0f, 0.01f);
    private static readonly Vector3 Tooth = new(0.84f, 0.77f, 0.52f);

    // The maw: the bowl's outer rim, its opening, and the eyes' centres (x right, y down, the height spans -1..1).
    private static readonly Vector2 Bowl = new(0, 0.52f);
    private static readonly Vector2 RimRadii = new(1.5f, 0.8f);
    private static readonly Vector2 MouthRadii = new(1.15f, 0.57f);
    private static readonly Vector2 EyeRadii = new(0.26f, 0.15f);
    private static readonly Vector2[] Eyes = [new(-0.46f, -0.68f), new(0.46f, -0.68f)];

    public static Texture Make()
    {
        var teeth = Teeth();
        var drips = Drips();
        var cracks = Cracks();
        var pixels = new byte[Width * Height * 4];
        for (var py = 0; py < Height; py++)
            for (var px = 0; px < Width; px++)
            {
                var p = new Vector2((px - Width / 2f) / (Height / 2f), (py - Height / 2f) / (Height / 2f));
                var colour = Grade(Paint(p, teeth, drips, cracks), p, px, py);
                var at = (py * Width + px) * 4;
                pixels[at] = ToByte(colour.X);
                pixels[at + 1] = ToByte(colour.Y);
                pixels[at + 2] = ToByte(colour.Z);
                pixels[at + 3] = 255;
            }
        return new Texture("Jumpscare", Width, Height, pixels);
    }

    private static Vector3 Paint(Vector2 p, Triangle[] teeth, Drip[] drips, Vector4[] cracks)
    {
        var colour = Wall(p);
        var onCistern = InRoundedBox(p, new Vector2(0, -0.74f), new Vector2(1.08f, 0.4f), 0.16f);
        if (onCistern) colour = Cistern(p);
        var rim = Ellipse(p, Bowl, RimRadii);
        var mouth = Ellipse(p, Bowl + new Vector2(0, 0.03f), MouthRadii);
        if (rim < 1) colour = mouth < 1 ? Throat(mouth) : Rim(p, rim, mouth);
        if ((onCistern || (rim < 1 && mouth >= 1)) && Cracked(p, cracks)) colour *= 0.3f;
        foreach (var tooth in teeth)
            if (tooth.Covers(p, out var edge)) colour = ToothColour(tooth, edge, p);
        foreach (var drip in drips)
            if (drip.Covers(p, out var strength)) colour = Vector3.Lerp(colour, Blood, strength);
        foreach (var eye in Eyes) colour = EyeColour(p, eye, colour);
        return colour;
    }

    // Grimy tiles in the dark behind the toilet.
    private static Vector3 Wall(Vector2 p)
    {
        var tile = new Vector2(p.X / 0.34f, p.Y / 0.34f);
        var grout = MathF.Min(Fraction(tile.X), Fraction(tile.Y)) < 0.06f ? 0.45f : 1f;
        var stain = 0.7f + 0.3f * Noise((int)MathF.Floor(tile.X) + 40, (int)MathF.Floor(tile.Y) + 40);
        return new Vector3(0.07f, 0.09f, 0.085f) * grout * stain;
    }

    private static Vector3 Cistern(Vector2 p)
    {
        var light = 0.55f + 0.35f * (1 - Math.Clamp((p.Y + 1.08f) / 0.8f, 0, 1)) - 0.25f * MathF.Abs(p.X);
        var seam = MathF.Abs(p.Y + 0.93f) < 0.012f ? 0.35f : 1f;
        return Grimy(Porcelain * light * seam, p);
    }

    // The rim bulges: brightest along its middle, shadowed toward the opening, with a cold highlight up and left.
    private static Vector3 Rim(Vector2 p, float rim, float mouth)
    {
        var across = Math.Clamp((MathF.Sqrt(rim) - 0.72f) / 0.28f, 0, 1);
        var bulge = MathF.Sin(MathF.PI * across);
        var shine = MathF.Pow(Math.Clamp(bulge * (0.6f - 0.4f * p.X - 0.6f * (p.Y - Bowl.Y)), 0, 1), 6) * 0.5f;
        var shadow = Math.Clamp((mouth - 1) * 4, 0.25f, 1);
        return Grimy(Porcelain * (0.25f + 0.6f * bulge) * shadow, p) + new Vector3(shine * 0.8f, shine, shine);
    }

    // Ridged red flesh at the lips going down into black, and a dull red glow deep in the throat.
    private static Vector3 Throat(float mouth)
    {
        var depth = 1 - mouth;
        var flesh = Vector3.Lerp(new Vector3(0.5f, 0.04f, 0.05f), new Vector3(0.01f, 0, 0), MathF.Sqrt(depth));
        var ridges = 0.75f + 0.25f * MathF.Sin(mouth * 70f);
        var glow = 0.3f * MathF.Exp(-mouth * 14f);
        return flesh * ridges + new Vector3(glow, glow * 0.05f, 0);
    }

    private static Vector3 ToothColour(Triangle tooth, float edge, Vector2 p)
    {
        // Gums bleed into the root; the edges darken so each tooth stands apart.
        var towardTip = Vector2.Distance(p, tooth.Root) / tooth.Length;
        var root = Vector3.Lerp(new Vector3(0.45f, 0.06f, 0.04f), Tooth * tooth.Shade, Math.Clamp(towardTip * 3, 0, 1));
        return root * (0.45f + 0.55f * Math.Clamp(edge * 40, 0, 1));
    }

    private static Vector3 EyeColour(Vector2 p, Vector2 centre, Vector3 under)
    {
        var d = Ellipse(p, centre, EyeRadii);
        // The inner ends of the lids slant down: a glare.
        var inward = centre.X < 0 ? p.X - centre.X : centre.X - p.X;
        var lid = centre.Y - 0.07f + 0.6f * inward;
        var glow = 0.9f * MathF.Exp(-MathF.Max(0, MathF.Sqrt(d) - 1) * 3.2f);
        // A furrowed brow: deep shadow just over the lid.
        var brow = p.Y < lid && p.Y > lid - 0.08f && d < 2.2f ? 0.1f : 1f;
        var lit = (under + new Vector3(glow, glow * 0.08f, glow * 0.02f)) * brow;
        if (d >= 1 || p.Y < lid) return lit;
        var heat = 1 - MathF.Sqrt(d);
        var iris = Vector3.Lerp(new Vector3(0.55f, 0.0f, 0.0f), new Vector3(1f, 0.85f, 0.35f), heat * heat);
        var slit = 0.028f * MathF.Max(0, 1 - MathF.Pow((p.Y - centre.Y) / EyeRadii.Y, 2));
        return MathF.Abs(p.X - centre.X) < slit ? new Vector3(0.02f, 0, 0) : iris;
    }

    // Film grain, a red cast and a dark edge, as if seen through the flashlight's last flicker.
    private static Vector3 Grade(Vector3 colour, Vector2 p, int px, int py)
    {
        var grain = 0.82f + 0.36f * Noise(px, py);
        var vignette = Math.Clamp(1.15f - 0.32f * p.LengthSquared(), 0.1f, 1);
        return new Vector3(colour.X * 1.08f + 0.02f, colour.Y * 0.9f, colour.Z * 0.88f) * grain * vignette;
    }

    // Brown stains on the porcelain.
    private static Vector3 Grimy(Vector3 colour, Vector2 p)
    {
        var stain = Smooth(p * 5.5f);
        return Vector3.Lerp(colour, colour * new Vector3(0.6f, 0.48f, 0.28f), Math.Clamp((stain - 0.55f) * 2.5f, 0, 1));
    }

    private static bool Cracked(Vector2 p, Vector4[] cracks)
    {
        foreach (var crack in cracks)
        {
            var from = new Vector2(crack.X, crack.Y);
            var along = new Vector2(crack.Z, crack.W) - from;
            var t = Math.Clamp(Vector2.Dot(p - from, along) / along.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(p, from + along * t) < 0.005f * 0.005f) return true;
        }
        return false;
    }

    /// <summary>Hairline cracks as jagged runs of short segments (from x, y to z, w).</summary>
    private static Vector4[] Cracks()
    {
        var random = new Random(41);
        var segments = new List<Vector4>();
        Vector2[] starts = [new(-0.9f, -1.0f), new(0.7f, -0.45f), new(-1.2f, 0.35f), new(1.05f, 0.2f), new(0.1f, -1.05f), new(-0.3f, 1.0f)];
        foreach (var start in starts)
        {
            var at = start;
            var heading = (float)(random.NextDouble() * 2 * Math.PI);
            for (var i = 0; i < 9; i++)
            {
                heading += (float)(random.NextDouble() - 0.5) * 1.6f;
                var next = at + new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * (0.04f + 0.06f * (float)random.NextDouble());
                segments.Add(new Vector4(at, next.X, next.Y));
                at = next;
            }
        }
        return [.. segments];
    }

    /// <summary>Rows of teeth around the opening, all pointing at the throat; the outer row long, the inner short.</summary>
    private static Triangle[] Teeth()
    {
        var random = new Random(13);
        var teeth = new List<Triangle>();
        foreach (var (count, inset, length, shade) in new[] { (22, 1.0f, 0.3f, 1f), (17, 0.8f, 0.18f, 0.7f) })
        {
            var offset = (float)random.NextDouble();
            for (var i = 0; i < count; i++)
            {
                var angle = 2 * MathF.PI * (i + offset) / count;
                var half = MathF.PI / count * (0.7f + 0.25f * (float)random.NextDouble());
                var radii = MouthRadii * inset * 1.02f;
                var mouthCentre = Bowl + new Vector2(0, 0.03f);
                Vector2 On(float a) => mouthCentre + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
                var root = On(angle);
                var reach = length * (0.7f + 0.6f * (float)random.NextDouble());
                var tip = root + Vector2.Normalize(mouthCentre - root) * reach + new Vector2(0.04f * ((float)random.NextDouble() - 0.5f), 0);
                teeth.Add(new Triangle(On(angle - half), On(angle + half), tip, root, reach, shade * (0.8f + 0.2f * (float)random.NextDouble())));
            }
        }
        return [.. teeth];
    }

    /// <summary>Blood running from the eyes down the cistern, and from the rim down into the dark.</summary>
    private static Drip[] Drips()
    {
        var random = new Random(29);
        var drips = new List<Drip>();
        foreach (var eye in Eyes)
            for (var i = 0; i < 3; i++)
                drips.Add(new Drip(eye.X + (float)(random.NextDouble() - 0.5) * 0.2f, eye.Y + 0.08f, 0.1f + (float)random.NextDouble() * 0.28f,
                    0.012f + 0.01f * (float)random.NextDouble()));
        for (var i = 0; i < 9; i++)
        {
            var x = (float)(random.NextDouble() * 2 - 1) * 1.1f;
            var top = Bowl.Y + RimRadii.Y * MathF.Sqrt(MathF.Max(0, 1 - x * x / (RimRadii.X * RimRadii.X))) - 0.05f;
            drips.Add(new Drip(x, top, 0.08f + (float)random.NextDouble() * 0.3f, 0.014f + 0.012f * (float)random.NextDouble()));
        }
        return [.. drips];
    }

    private static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        var d = (p - centre) / radii;
        return d.LengthSquared();
    }

    private static bool InRoundedBox(Vector2 p, Vector2 centre, Vector2 half, float corner)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(corner);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) < corner;
    }

    // A smooth value noise in 0..1 for stains.
    private static float Smooth(Vector2 p)
    {
        var cell = new Vector2(MathF.Floor(p.X), MathF.Floor(p.Y));
        var f = p - cell;
        f = f * f * (new Vector2(3) - 2 * f);
        int x = (int)cell.X + 500, y = (int)cell.Y + 500;
        var top = Lerp(Noise(x, y), Noise(x + 1, y), f.X);
        var bottom = Lerp(Noise(x, y + 1), Noise(x + 1, y + 1), f.X);
        return Lerp(top, bottom, f.Y);
    }

    private static float Noise(int x, int y)
    {
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Fraction(float v) => v - MathF.Floor(v);

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0, 1) * 255);

    private readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C, Vector2 Root, float Length, float Shade)
    {
        /// <summary>Whether the point is inside; <paramref name="edge"/> is how far in from the nearest side.</summary>
        public bool Covers(Vector2 p, out float edge)
        {
            var ab = Side(A, B, p);
            var bc = Side(B, C, p);
            var ca = Side(C, A, p);
            edge = MathF.Min(MathF.Abs(ab), MathF.Min(MathF.Abs(bc), MathF.Abs(ca)));
            return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
        }

        private static float Side(Vector2 from, Vector2 to, Vector2 p)
        {
            var along = to - from;
            return (along.X * (p.Y - from.Y) - along.Y * (p.X - from.X)) / along.Length();
        }
    }

    /// <summary>A run of blood: a thin streak from its top, narrowing to a bead at its end.</summary>
    private readonly record struct Drip(float X, float Top, float Length, float Width)
    {
        public bool Covers(Vector2 p, out float strength)
        {
            strength = 0;
            var down = (p.Y - Top) / Length;
            if (down is < 0 or > 1.05f) return false;
            var wobble = 0.006f * MathF.Sin(p.Y * 40f + X * 10f);
            var width = down > 0.92f ? Width * 1.4f : Width * (1 - 0.5f * down);
            var distance = MathF.Abs(p.X - X - wobble);
            if (distance > width) return false;
            strength = 0.9f * (1 - distance / width * 0.5f);
            return true;
        }
    }
}
