using System.Numerics;
using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>
/// Where each shadow map lies in the one depth texture that holds them all: a row of six square faces for each lamp,
/// and under them one square twice a face's side for the flashlight, whose beam is seen closest and largest.
/// </summary>
public sealed record ShadowLayout(int FaceSize)
{
    /// <summary>How many lamps cast shadows at once; those further from the eye light without.</summary>
    public const int LampSlots = 6;

    /// <summary>Faces of a lamp's view all round: along +x, -x, +y, -y, +z and -z of raylib's frame.</summary>
    public const int FacesPerLamp = 6;

    /// <summary>The flashlight's map lies under every lamp's row.</summary>
    public const int FlashlightRow = LampSlots;

    private static readonly ShadowLayout Low = new(256), High = new(512);

    /// <summary>The layout for a quality, the same each time it is asked for; none for no shadows.</summary>
    public static ShadowLayout? For(ShadowQuality quality) => quality switch
    {
        ShadowQuality.Low => Low,
        ShadowQuality.High => High,
        _ => null,
    };

    /// <summary>What the shader needs to find a lamp face's texels: half a face's view as a tangent, a face's side, the texture's size.</summary>
    public Vector4 FacesForShader => new(LampFaces.HalfWidth(FaceSize), FaceSize, Width, Height);

    public int Width => FacesPerLamp * FaceSize;
    public int Height => (LampSlots + 2) * FaceSize;

    /// <summary>The pixels of one lamp's face, from the texture's bottom left.</summary>
    public TileRect LampFace(int slot, int face) => new(face * FaceSize, slot * FaceSize, FaceSize);

    /// <summary>The pixels of the flashlight's map.</summary>
    public TileRect Flashlight => new(0, LampSlots * FaceSize, 2 * FaceSize);
}
