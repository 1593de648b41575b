using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Porcelain.Engine.Physics;

/// <summary>A box shape as it stands in the world: its centre and its three half edges, scaled and turned with its body.</summary>
internal readonly struct OrientedBox(JVector centre, JVector edge1, JVector edge2, JVector edge3)
{
    public readonly JVector Centre = centre, Edge1 = edge1, Edge2 = edge2, Edge3 = edge3;

    /// <summary>The half edges' directions, found once for every box the box is tested against.</summary>
    public readonly JVector Axis1 = Direction(edge1), Axis2 = Direction(edge2), Axis3 = Direction(edge3);

    /// <summary>A box of the given half size in a shape's own frame, as it stands in the world with its body's pose.</summary>
    public static OrientedBox Of(TransformedShape shape, in JVector half, in JQuaternion orientation, in JVector position)
    {
        var turn = JMatrix.CreateFromQuaternion(orientation);
        var frame = turn * shape.Transformation;
        return new OrientedBox(position + JVector.Transform(shape.Translation, turn),
            new JVector(frame.M11, frame.M21, frame.M31) * half.X,
            new JVector(frame.M12, frame.M22, frame.M32) * half.Y,
            new JVector(frame.M13, frame.M23, frame.M33) * half.Z);
    }

    private static JVector Direction(in JVector edge) => edge * (1f / edge.Length());

    /// <summary>Half the length of the box's shadow on an axis, in that axis's units.</summary>
    public float Reach(in JVector axis) =>
        MathF.Abs(JVector.Dot(axis, Edge1)) + MathF.Abs(JVector.Dot(axis, Edge2)) + MathF.Abs(JVector.Dot(axis, Edge3));
}
