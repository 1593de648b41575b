using System.Numerics;
using Porcelain.Engine.Core;
using Raylib_cs;

namespace Porcelain.Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed frame (+x right, +y up, +z forward) meets raylib's right-handed one
/// (+z towards the viewer): z is mirrored. Matrices come out in raylib's column-vector form.
/// </summary>
public static class FrameConverter
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>An engine world position or direction in raylib's frame.</summary>
    public static Vector3 ToRaylib(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>The raylib model matrix for an engine local-to-world matrix (row vectors).</summary>
    public static Matrix4x4 ModelMatrix(Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * Mirror);

    /// <summary>The raylib view matrix for an engine camera's world placement.</summary>
    public static Matrix4x4 ViewMatrix(Placement camera) =>
        Raymath.MatrixLookAt(ToRaylib(camera.Position), ToRaylib(camera.Position + camera.Forward), ToRaylib(camera.Up));

    /// <summary>The raylib projection for a vertical field of view in degrees.</summary>
    public static Matrix4x4 ProjectionMatrix(float fieldOfViewDegrees, float aspect, float near, float far) =>
        Raymath.MatrixPerspective(fieldOfViewDegrees * (MathF.PI / 180f), aspect, near, far);

    /// <summary>
    /// A triangle's corners in the order raylib draws as front facing: the mirror turns the winding round,
    /// so engine order (a, b, c) becomes (a, c, b).
    /// </summary>
    public static (int A, int B, int C) Triangle(int a, int b, int c) => (a, c, b);
}
