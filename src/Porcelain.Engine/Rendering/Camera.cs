using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Rendering;

/// <summary>
/// A view from its object's world placement, looking along the object's forward axis, with a vertical field of view.
/// The aspect ratio is the screen's. Viewport points run from (0, 0) at the bottom left to (1, 1) at the top right.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view, in degrees.</summary>
    [field: Stored] public float FieldOfView { get; set; } = 60f;

    /// <summary>Distance to the near plane, in world units; nothing closer is drawn.</summary>
    [field: Stored] public float NearClip { get; set; } = 0.05f;

    /// <summary>Distance to the far plane, in world units; nothing further is drawn.</summary>
    [field: Stored] public float FarClip { get; set; } = 100f;

    /// <summary>Width over height of the screen the camera draws to.</summary>
    public float Aspect
    {
        get
        {
            var screen = Engine.Application;
            return screen.ScreenHeight > 0 ? (float)screen.ScreenWidth / screen.ScreenHeight : 1f;
        }
    }

    /// <summary>The world-to-camera matrix (row vectors): the camera at the origin looking along +z, +y up.</summary>
    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Placement.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Placement.Rotation));

    /// <summary>Camera space to clip space for this frame, depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        FieldOfView * (MathF.PI / 180f), Aspect, NearClip, FarClip);

    /// <summary>What the camera sees, as six world-space planes.</summary>
    public Frustum Frustum => Frustum.FromViewProjection(WorldToCamera * Projection);

    /// <summary>The ray from the near plane through a viewport point, away from the camera.</summary>
    public Ray ViewportPointToRay(Vector2 viewportPoint)
    {
        var tan = MathF.Tan(FieldOfView * (MathF.PI / 360f));
        var local = new Vector3((viewportPoint.X * 2 - 1) * tan * Aspect, (viewportPoint.Y * 2 - 1) * tan, 1);
        var rotation = Placement.Rotation;
        return new Ray(Placement.Position + Vector3.Transform(local * NearClip, rotation),
            Vector3.Normalize(Vector3.Transform(local, rotation)));
    }

    /// <summary>Where a world position shows: x and y as a viewport point, z its distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var local = Vector3.Transform(position, WorldToCamera);
        var tan = MathF.Tan(FieldOfView * (MathF.PI / 360f));
        if (local.Z == 0) return new Vector3(0.5f, 0.5f, 0);
        return new Vector3(0.5f + local.X / (local.Z * tan * Aspect) * 0.5f, 0.5f + local.Y / (local.Z * tan) * 0.5f, local.Z);
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => RenderWorld.Of(Engine).Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => RenderWorld.Of(Engine).Remove(this);
}
