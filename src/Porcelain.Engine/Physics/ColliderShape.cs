using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Porcelain.Engine.Physics;

/// <summary>
/// A collider's shape inside the physics world: the primitive, placed, turned and scaled into its body's frame.
/// Knows its collider, so queries and trigger checks can answer with it.
/// </summary>
internal sealed class ColliderShape : TransformedShape
{
    private const float MinimumExtent = 1e-4f;

    private readonly JMatrix _inverse;
    private readonly bool _invertible;
    private OrientedBox _worldBox;
    private int _worldBoxStep;

    private ColliderShape(RigidBodyShape primitive, JVector translation, JMatrix linear, Collider collider, PhysicsBody body,
        ShapeSettings settings, Matrix4x4 toBody)
        : base(primitive, translation, linear)
    {
        Collider = collider;
        Body = body;
        Settings = settings;
        ToBody = toBody;
        IsTrigger = collider.IsTrigger;
        _invertible = JMatrix.Inverse(linear, out _inverse);
    }

    public Collider Collider { get; }
    public PhysicsBody Body { get; }

    /// <summary>The settings this shape was built from.</summary>
    public ShapeSettings Settings { get; }

    /// <summary>The collider's local frame in its body's frame (scale included) when the shape was built.</summary>
    public Matrix4x4 ToBody { get; }

    /// <summary>The collider's world matrix when it last matched this shape.</summary>
    public Matrix4x4 SyncedWorld { get; set; }

    /// <summary>Whether the collider was a trigger when the shape was built; a change builds the shape anew.</summary>
    public bool IsTrigger { get; }

    /// <summary>
    /// A box shape as its body stands in the given trigger step, worked out once in the step: a crowd's volumes each
    /// test it against the same boxes. Null for other shapes.
    /// </summary>
    public OrientedBox? WorldBox(int step)
    {
        if (OriginalShape is not BoxShape box) return null;
        if (_worldBoxStep != step)
        {
            _worldBox = OrientedBox.Of(this, box.Size * 0.5f, Body.Body.Orientation, Body.Body.Position);
            _worldBoxStep = step;
        }
        return _worldBox;
    }

    public static ColliderShape Build(Collider collider, PhysicsBody body, ShapeSettings settings, Matrix4x4 toBody)
    {
        var translation = Vector3.Transform(settings.Center, toBody).ToJitter();
        return new ColliderShape(Primitive(settings), translation, toBody.LinearToJitter(), collider, body, settings, toBody);
    }

    private static RigidBodyShape Primitive(ShapeSettings settings)
    {
        switch (settings.Kind)
        {
            case ShapeKind.Box:
                var size = Vector3.Max(Vector3.Abs(settings.Size), new Vector3(MinimumExtent));
                return new BoxShape(size.X, size.Y, size.Z);
            case ShapeKind.Sphere:
                return new SphereShape(Radius(settings));
            default:
                var radius = Radius(settings);
                return new CapsuleShape(radius, MathF.Max(settings.Size.Y - 2 * radius, 0));
        }
    }

    private static float Radius(ShapeSettings settings) => MathF.Max(MathF.Abs(settings.Size.X), MinimumExtent);

    /// <summary>Casts in the primitive's own frame, so boxes and spheres use their exact ray tests.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (!_invertible) return base.LocalRayCast(origin, direction, out normal, out lambda);
        var localOrigin = JVector.Transform(origin - Translation, _inverse);
        var localDirection = JVector.Transform(direction, _inverse);
        if (!OriginalShape.LocalRayCast(localOrigin, localDirection, out var localNormal, out lambda))
        {
            normal = JVector.Zero;
            return false;
        }
        // Normals carry over by the inverse transpose; a zero normal (ray starting inside) stays zero.
        normal = JVector.TransposedTransform(localNormal, _inverse);
        var length = normal.Length();
        if (length > 0) normal *= 1f / length;
        return true;
    }
}
