using System.Numerics;

namespace Porcelain.Engine.Core;

/// <summary>
/// Where an object is: local position, rotation and scale relative to its parent, and the world placement
/// that follows from them. The frame is y-up and left-handed: +x right, +y up, +z forward.
/// </summary>
public sealed class Placement
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private bool _worldStale = true;

    /// <summary>World up, +y.</summary>
    public static readonly Vector3 WorldUp = new(0, 1, 0);

    internal Placement(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>The object this placement belongs to.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent object's placement, or none for a top-level object.</summary>
    public Placement? Parent => SceneObject.Parent?.Placement;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkMoved(); }
    }

    /// <summary>Rotation relative to the parent, kept normalized.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkMoved(); }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkMoved(); }
    }

    /// <summary>Local-to-world matrix (row vectors: a point p maps to p × M).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation)
                    * Matrix4x4.CreateTranslation(_localPosition);
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _worldStale = false;
            }
            return _localToWorld;
        }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World scale, ignoring any skew a rotated parent with uneven scale gives.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>The object's forward axis (+z) in world space.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    /// <summary>The object's right axis (+x) in world space.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    /// <summary>The object's up axis (+y) in world space.</summary>
    public Vector3 Up => Vector3.Transform(WorldUp, Rotation);

    /// <summary>Sets world position and rotation together.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the object so its forward axis points at a world position, keeping world up as up.</summary>
    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, WorldUp);

    /// <summary>Turns the object so its forward axis points at a world position, with up leaning to <paramref name="worldUp"/>.</summary>
    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var forward = worldTarget - Position;
        if (forward.LengthSquared() < 1e-12f) return;
        Rotation = LookRotation(Vector3.Normalize(forward), worldUp);
    }

    /// <summary>The rotation whose forward axis is <paramref name="forward"/> and whose up axis leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-12f)
        {
            // Looking straight along up: any right axis will do; keep it stable.
            right = Vector3.Cross(Vector3.UnitZ, forward);
            if (right.LengthSquared() < 1e-12f) right = Vector3.UnitX;
        }
        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            trueUp.X, trueUp.Y, trueUp.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>A rotation of <paramref name="degrees"/> about <paramref name="axis"/>; positive about +x tips forward down.</summary>
    public static Quaternion AxisAngle(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * (MathF.PI / 180f));

    /// <summary>A local point in world space.</summary>
    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A local direction in world space, unscaled.</summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    /// <summary>A world point in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : worldPoint - Position;

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) CaptureWorld() => (Position, Rotation, LossyScale);

    internal void RestoreWorld((Vector3 Position, Quaternion Rotation, Vector3 Scale) world)
    {
        var parentScale = Parent?.LossyScale ?? Vector3.One;
        _localScale = new Vector3(Divide(world.Scale.X, parentScale.X), Divide(world.Scale.Y, parentScale.Y), Divide(world.Scale.Z, parentScale.Z));
        _localRotation = Parent is null ? world.Rotation : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * world.Rotation);
        MarkMoved();
        LocalPosition = Parent is null ? world.Position : Parent.InverseTransformPoint(world.Position);
    }

    private static float Divide(float value, float by) => by == 0 ? value : value / by;

    /// <summary>Marks this placement and every descendant's world placement as needing recomputation.</summary>
    internal void MarkMoved()
    {
        if (_worldStale) return;
        _worldStale = true;
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Placement.MarkMoved();
    }
}
