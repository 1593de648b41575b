/*
 * Checks the quick overlap test BoxOverlap.Of against Jitter's general NarrowPhase.Overlap. The
 * quick test answers true, false or null, where null leaves the pair to the general test. Random
 * pairs are built from a seed, posed and passed to both tests with the same arguments; where the
 * quick test decides, the answers must match, and it must decide often enough. Two hand-placed
 * pairs pin down cases where null is the required answer.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Porcelain.Engine.Physics;

namespace Porcelain.Engine.Tests.Physics;

public class BoxOverlapTests
{
    /// <summary>
    /// The shape carries its own offset and matrix; the body's orientation and position apply on
    /// top, as the overlap tests take them.
    /// </summary>
    private readonly record struct Posed(TransformedShape Shape, JQuaternion Orientation, JVector Position);

    // A box and a box or a capsule, a little apart, touching, crossed and one inside the other, turned and stretched
    // every way, either one first: wherever the quick test decides, the general one must agree, and it must decide
    // most of them.
    [Theory]
    [InlineData(1, 0.5f, false, 0.9f)]
    [InlineData(2, 1.5f, false, 0.9f)]
    [InlineData(3, 3f, false, 0.9f)]
    [InlineData(4, 0.5f, true, 0.75f)]
    [InlineData(5, 1.5f, true, 0.75f)]
    [InlineData(6, 3f, true, 0.75f)]
    public void Agrees_with_the_general_test(int seed, float spread, bool capsule, float share)
    {
        // A fixed seed makes a failing pair repeatable. Adding, removing or reordering a draw
        // changes the pairs that follow.
        var random = new Random(seed);
        var (decided, pairs) = (0, 3000);
        for (var i = 0; i < pairs; i++)
        {
            var (a, b) = (Box(random, spread), Box(random, spread));
            // The capsule takes over the box's offset and stretch, so it too may be sheared. Its
            // length may come close to 0, which leaves almost a ball.
            if (capsule) b = b with { Shape = new TransformedShape(new CapsuleShape(Between(random, 0.05f, 1), Between(random, 0, 2)), b.Shape.Translation, b.Shape.Transformation) };
            // Even pairs put the capsule first, so both argument orders are run.
            if (capsule && i % 2 == 0) (a, b) = (b, a);
            var general = NarrowPhase.Overlap<RigidBodyShape, RigidBodyShape>(a.Shape, b.Shape, a.Orientation, b.Orientation, a.Position, b.Position);
            // Null is no wrong answer here; it only lowers the decided count.
            if (Quick(a, b) is not { } quick) continue;
            decided++;
            Assert.Equal(general, quick);
        }
        // With a share of 0.9 more than 2700 of the 3000 pairs must be decided. Without this check
        // a quick test that returned null throughout would pass.
        Assert.True(decided > pairs * share, $"decided {decided} of {pairs}");
    }

    [Fact]
    public void Leaves_boxes_face_to_face_to_the_general_test()
    {
        // The floor's top is at -0.5 + 0.5 = 0 and the volume's bottom at 0.5 - 0.5 = 0, so they
        // touch with neither gap nor depth.
        var floor = Placed(new BoxShape(4, 1, 4), new JVector(0, -0.5f, 0));
        var volume = Placed(new BoxShape(1, 1, 1), new JVector(0, 0.5f, 0));
        Assert.Null(Quick(floor, volume));
    }

    [Fact]
    public void Tells_nothing_of_other_shapes()
    {
        var box = Placed(new BoxShape(1, 1, 1), JVector.Zero);
        // The ball sits in the middle of the box, so they plainly overlap, and still the answer
        // must be null.
        var ball = Placed(new SphereShape(0.5f), JVector.Zero);
        Assert.Null(Quick(box, ball));
    }

    private static bool? Quick(Posed a, Posed b) => BoxOverlap.Of(a.Shape, b.Shape, a.Orientation, b.Orientation, a.Position, b.Position);

    private static Posed Placed(RigidBodyShape primitive, JVector position) =>
        new(new TransformedShape(primitive, JVector.Zero, JMatrix.Identity), JQuaternion.Identity, position);

    private static Posed Box(Random random, float spread)
    {
        var size = new JVector(Between(random, 0.1f, 2), Between(random, 0.1f, 2), Between(random, 0.1f, 2));
        // Stretched after the turn, so its edges lean on one another as under a parent scaled unevenly.
        var stretch = JMatrix.CreateScale(Between(random, 0.5f, 2), Between(random, 0.5f, 2), Between(random, 0.5f, 2))
            * JMatrix.CreateRotationMatrix(Axis(random), Between(random, 0, MathF.Tau));
        var offset = new JVector(Between(random, -0.3f, 0.3f), Between(random, -0.3f, 0.3f), Between(random, -0.3f, 0.3f));
        var position = new JVector(Between(random, -spread, spread), Between(random, -spread, spread), Between(random, -spread, spread));
        var orientation = JQuaternion.CreateFromMatrix(JMatrix.CreateRotationMatrix(Axis(random), Between(random, 0, MathF.Tau)));
        return new Posed(new TransformedShape(new BoxShape(size.X, size.Y, size.Z), offset, stretch), orientation, position);
    }

    private static JVector Axis(Random random)
    {
        // The added 2 keeps Z between 1 and 3, so the length is at least 1 and the division below
        // cannot meet zero.
        var axis = new JVector(Between(random, -1, 1), Between(random, -1, 1), Between(random, -1, 1) + 2);
        return axis * (1f / axis.Length());
    }

    private static float Between(Random random, float low, float high) => low + (float)random.NextDouble() * (high - low);
}
