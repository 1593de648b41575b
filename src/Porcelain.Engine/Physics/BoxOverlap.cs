using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Porcelain.Engine.Physics;

/// <summary>
/// Whether two shapes overlap, told where it is plain by the axes that could part two boxes (each box's faces, and every
/// pair of edges), a few dot products against the general test's iterations: a crowd's triggers ask it thousands of
/// times a step. A capsule is apart from a box when the box around it is, and meets it when the box inside it does.
/// Anything else, and boxes within a millimetre of touching, are left undecided, for the general test to settle as it
/// always has.
/// </summary>
internal static class BoxOverlap
{
    private const float Margin = 1e-3f;

    // Edges this close to parallel (the sine of their angle) give no axis of their own; the faces' axes cover them.
    private const float Parallel = 1e-6f;

    /// <summary>True or false when the shapes are boxes or a box and a capsule, and plainly apart or overlapping; otherwise null.</summary>
    public static bool? Of(TransformedShape first, TransformedShape second, in JQuaternion firstOrientation, in JQuaternion secondOrientation,
        in JVector firstPosition, in JVector secondPosition)
    {
        if (first.OriginalShape is BoxShape boxA && second.OriginalShape is BoxShape boxB)
            return Of(OrientedBox.Of(first, boxA.Size * 0.5f, firstOrientation, firstPosition),
                OrientedBox.Of(second, boxB.Size * 0.5f, secondOrientation, secondPosition));
        if (first.OriginalShape is BoxShape box && second.OriginalShape is CapsuleShape capsule)
            return Of(OrientedBox.Of(first, box.Size * 0.5f, firstOrientation, firstPosition), second, capsule, secondOrientation, secondPosition);
        if (first.OriginalShape is CapsuleShape turned && second.OriginalShape is BoxShape other)
            return Of(OrientedBox.Of(second, other.Size * 0.5f, secondOrientation, secondPosition), first, turned, firstOrientation, firstPosition);
        return null;
    }

    // A capsule stands along its own up: the box around it reaches its ends and its sides, the one inside it a square
    // across its middle, long enough to go a little into the round ends.
    private static bool? Of(in OrientedBox box, TransformedShape shape, CapsuleShape capsule, in JQuaternion orientation, in JVector position)
    {
        var (radius, half) = (capsule.Radius, capsule.Length * 0.5f);
        var around = OrientedBox.Of(shape, new JVector(radius, half + radius, radius), orientation, position);
        if (Of(box, around) == false) return false;
        var inside = OrientedBox.Of(shape, new JVector(radius * 0.5f, half + radius * 0.7f, radius * 0.5f), orientation, position);
        return Of(box, inside) == true ? true : null;
    }

    /// <summary>True or false when two boxes are plainly apart or overlapping; otherwise null.</summary>
    public static bool? Of(in OrientedBox a, in OrientedBox b)
    {
        var between = b.Centre - a.Centre;
        var clear = true;
        ReadOnlySpan<JVector> edgesA = [a.Axis1, a.Axis2, a.Axis3];
        ReadOnlySpan<JVector> edgesB = [b.Axis1, b.Axis2, b.Axis3];
        for (var i = 0; i < 3; i++)
        {
            var j = (i + 1) % 3;
            var faceA = JVector.Cross(edgesA[i], edgesA[j]);
            var faceB = JVector.Cross(edgesB[i], edgesB[j]);
            // A box flattened by its frame has no faces to go by.
            if (faceA.Length() < Parallel || faceB.Length() < Parallel) return null;
            if (!Overlaps(faceA, between, a, b, ref clear) || !Overlaps(faceB, between, a, b, ref clear)) return false;
        }
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
                if (!Overlaps(JVector.Cross(edgesA[i], edgesB[j]), between, a, b, ref clear)) return false;
        return clear ? true : null;
    }

    // False when the axis parts the boxes by more than the margin; a gap within the margin either way leaves the pair unclear.
    private static bool Overlaps(JVector axis, in JVector between, in OrientedBox a, in OrientedBox b, ref bool clear)
    {
        var length = axis.Length();
        if (length < Parallel) return true;
        axis *= 1f / length;
        var gap = MathF.Abs(JVector.Dot(axis, between)) - a.Reach(axis) - b.Reach(axis);
        if (gap > Margin) return false;
        if (gap > -Margin) clear = false;
        return true;
    }
}
