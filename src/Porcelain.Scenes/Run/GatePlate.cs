using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Run;

/// <summary>
/// An enamel plate with a number painted on it in black, screwed to a gate's lintel: the count of rolls that lifts the
/// gate. It does not glow: in the dark house it is read by the flashlight.
/// </summary>
public static class GatePlate
{
    public const float Width = 0.36f, Height = 0.18f, Depth = 0.01f;

    private const int TextureWidth = 128, TextureHeight = 64;

    // A digit's strokes as lines through points of a box 0.6 wide and 1 tall, y down.
    private static readonly Vector2[][][] Digits =
    [
        [[new(0, 0.15f), new(0.1f, 0), new(0.5f, 0), new(0.6f, 0.15f), new(0.6f, 0.85f), new(0.5f, 1), new(0.1f, 1), new(0, 0.85f), new(0, 0.15f)]],
        [[new(0.12f, 0.2f), new(0.32f, 0), new(0.32f, 1)], [new(0.08f, 1), new(0.56f, 1)]],
        [[new(0, 0.15f), new(0.1f, 0), new(0.5f, 0), new(0.6f, 0.15f), new(0.6f, 0.38f), new(0, 1), new(0.6f, 1)]],
        [[new(0, 0), new(0.6f, 0), new(0.22f, 0.42f), new(0.45f, 0.44f), new(0.6f, 0.6f), new(0.6f, 0.85f), new(0.5f, 1), new(0.1f, 1), new(0, 0.88f)]],
        [[new(0.46f, 1), new(0.46f, 0), new(0, 0.68f), new(0.6f, 0.68f)]],
        [[new(0.58f, 0), new(0.06f, 0), new(0.02f, 0.45f), new(0.45f, 0.4f), new(0.6f, 0.55f), new(0.6f, 0.85f), new(0.5f, 1), new(0.1f, 1), new(0, 0.88f)]],
        [[new(0.55f, 0.05f), new(0.4f, 0), new(0.15f, 0), new(0, 0.2f), new(0, 0.85f), new(0.1f, 1), new(0.5f, 1), new(0.6f, 0.85f), new(0.6f, 0.6f), new(0.5f, 0.45f), new(0.1f, 0.45f), new(0, 0.58f)]],
        [[new(0, 0), new(0.6f, 0), new(0.2f, 1)]],
        [[new(0.1f, 0), new(0.5f, 0), new(0.6f, 0.1f), new(0.6f, 0.35f), new(0.5f, 0.45f), new(0.1f, 0.45f), new(0, 0.35f), new(0, 0.1f), new(0.1f, 0)],
            [new(0.1f, 0.45f), new(0, 0.55f), new(0, 0.9f), new(0.1f, 1), new(0.5f, 1), new(0.6f, 0.9f), new(0.6f, 0.55f), new(0.5f, 0.45f)]],
        [[new(0.05f, 0.95f), new(0.2f, 1), new(0.45f, 1), new(0.6f, 0.8f), new(0.6f, 0.15f), new(0.5f, 0), new(0.1f, 0), new(0, 0.15f), new(0, 0.4f), new(0.1f, 0.55f), new(0.5f, 0.55f), new(0.6f, 0.42f)]],
    ];

    /// <summary>Hangs a plate showing <paramref name="number"/> under <paramref name="parent"/>, its middle at <paramref name="position"/>, read from either face.</summary>
    public static SceneObject Build(SceneKit kit, SceneObject parent, int number, Vector3 position)
    {
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var enamel = kit.Assets.Material($"Gate plate {text}", () => new Material
        {
            Color = RenderColor.FromBytes(226, 220, 196),
            Texture = kit.Assets.Texture($"Gate plate {text}", () => Paint(text)),
        });
        return kit.Drawn(parent, "Plate", kit.Assets.Box(new Vector3(Width, Height, Depth)), enamel, position);
    }

    // Black digits on cream enamel inside a black rim, chipped to the iron here and there near the edge. Painted
    // mirrored: a box's faces show their texture so from outside, and the plate is read from outside.
    private static Texture Paint(string text)
    {
        const float DigitHeight = 38, Stroke = 6, Gap = 8, Rim = 3, RimInset = 5;
        var digitWidth = 0.6f * DigitHeight;
        var left = (TextureWidth - (text.Length * digitWidth + (text.Length - 1) * Gap)) / 2;
        var top = (TextureHeight - DigitHeight) / 2;
        var pixels = new byte[TextureWidth * TextureHeight * 4];
        for (var y = 0; y < TextureHeight; y++)
            for (var x = 0; x < TextureWidth; x++)
            {
                var point = new Vector2(TextureWidth - x - 0.5f, y + 0.5f);
                var fromEdge = MathF.Min(MathF.Min(point.X, TextureWidth - point.X), MathF.Min(point.Y, TextureHeight - point.Y));
                var ink = MathF.Abs(fromEdge - RimInset) < Rim / 2;
                for (var i = 0; i < text.Length && !ink; i++)
                {
                    var origin = new Vector2(left + i * (digitWidth + Gap), top);
                    ink = Distance(Digits[text[i] - '0'], (point - origin) / DigitHeight) * DigitHeight < Stroke / 2;
                }
                var chipped = fromEdge < RimInset + 4 && ProceduralTextures.Noise(x / 3, y / 3) > 0.9f;
                var grey = chipped ? 0.3f : ink ? 0.08f : 0.9f + 0.06f * ProceduralTextures.Noise(x, y);
                var at = (y * TextureWidth + x) * 4;
                pixels[at] = pixels[at + 1] = pixels[at + 2] = (byte)(grey * 255);
                pixels[at + 3] = 255;
            }
        return new Texture($"Gate plate {text}", TextureWidth, TextureHeight, pixels);
    }

    // How far a point of the digit's box lies from its nearest stroke.
    private static float Distance(Vector2[][] strokes, Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var stroke in strokes)
            for (var i = 1; i < stroke.Length; i++)
            {
                var (a, b) = (stroke[i - 1], stroke[i]);
                var along = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest, Vector2.Distance(point, a + (b - a) * along));
            }
        return nearest;
    }
}
