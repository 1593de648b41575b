using System.Numerics;
using Porcelain.Engine.Core;
using Raylib_cs;

namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>
/// A lamp sees all round through six square faces, one along each axis of raylib's frame, in the order the shader
/// picks them by a direction's longest axis: +x, -x, +y, -y, +z, -z. Each face looks a little wider than its square so
/// that filtering at its edge reads its own pixels, never the next face's. The lighting shader finds a face's texels
/// from these same views, worked out by hand: a change here is a change there.
/// </summary>
public static class LampFaces
{
    /// <summary>Pixels of each face's edge that lie beyond its square's share of the view.</summary>
    public const int Border = 3;

    /// <summary>The lamp's shadows start this far from the bulb: nearer things are the lamp itself. The shader's LAMP_NEAR.</summary>
    public const float Near = 0.05f;

    private static readonly Vector3[] Axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
    private static readonly Vector3[] Ups = [-Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitY, -Vector3.UnitY];

    /// <summary>The tangent of half a face's view, a little over 45° for the border.</summary>
    public static float HalfWidth(int faceSize) => faceSize / (float)(faceSize - 2 * Border);

    public static Matrix4x4 View(Vector3 position, int face) => Raymath.MatrixLookAt(position, position + Axes[face], Ups[face]);

    public static Matrix4x4 Projection(float range, int faceSize) =>
        Raymath.MatrixPerspective(2f * MathF.Atan(HalfWidth(faceSize)), 1f, Near, range);

    /// <summary>
    /// Whether an engine-frame box may show in the face of a lamp at <paramref name="lamp"/> (engine frame): a generous
    /// test against the face's four-sided pyramid, which never leaves out a box that shows.
    /// </summary>
    public static bool Sees(Vector3 lamp, int face, Bounds box, int faceSize)
    {
        // Into raylib's frame, about the lamp: z is mirrored, so the box's z bounds swap.
        var min = new Vector3(box.Min.X - lamp.X, box.Min.Y - lamp.Y, lamp.Z - box.Max.Z);
        var max = new Vector3(box.Max.X - lamp.X, box.Max.Y - lamp.Y, lamp.Z - box.Min.Z);
        var axis = face / 2;
        var reach = face % 2 == 0 ? Component(max, axis) : -Component(min, axis);
        if (!(reach > 0)) return false;
        var spread = reach * HalfWidth(faceSize);
        for (var other = 0; other < 3; other++)
        {
            if (other == axis) continue;
            if (Component(min, other) > spread || Component(max, other) < -spread) return false;
        }
        return true;
    }

    private static float Component(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;
}
