using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>
/// A walker's upright capsule that is moved by <see cref="Move"/> rather than by the simulation: it slides along
/// solid colliders, climbs steps up to <see cref="StepOffset"/> and stands on slopes up to <see cref="SlopeLimit"/>.
/// Trigger volumes are no obstacle; it meets them like any other collider.
/// </summary>
public sealed class CharacterController : Collider
{
    private const int MaxSlides = 4;
    private const float EdgeProbeInset = 0.02f;
    private const float EdgeProbeHeight = 0.05f;

    /// <summary>Capsule radius, scaled by the larger of the object's x and z scale.</summary>
    [field: Stored] public float Radius { get; set; } = 0.5f;

    /// <summary>Total capsule height, end cap to end cap, scaled by the object's y scale.</summary>
    [field: Stored] public float Height { get; set; } = 2f;

    /// <summary>The capsule's centre from the object's position, scaled by the object's scale (the capsule does not turn).</summary>
    [field: Stored] public Vector3 Center { get; set; }

    /// <summary>The highest ledge a grounded move climbs without a jump, in world units.</summary>
    [field: Stored] public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest slope, in degrees, that counts as ground; steeper ones are walls.</summary>
    [field: Stored] public float SlopeLimit { get; set; } = 45f;

    /// <summary>True when the last <see cref="Move"/> ended standing on something.</summary>
    public bool IsGrounded { get; private set; }

    public override Bounds WorldBounds
    {
        get
        {
            var spec = Spec;
            var center = Placement.Position + spec.Center;
            var half = new Vector3(spec.Size.X, MathF.Max(spec.Size.Y * 0.5f, spec.Size.X), spec.Size.X);
            return new Bounds(center - half, center + half);
        }
    }

    internal override ShapeSpec Spec
    {
        get
        {
            var scale = Vector3.Abs(Placement.LossyScale);
            var radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
            return new ShapeSpec(ShapeKind.Capsule, Center * scale, new Vector3(radius, MathF.Abs(Height) * scale.Y, 0));
        }
    }

    /// <summary>
    /// Moves the object by a world-space displacement, stopping at and sliding along solid colliders: a grounded
    /// move first rises by the step height, then goes sideways, then comes down again onto what is below.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        if (!float.IsFinite(displacement.X + displacement.Y + displacement.Z)) return;
        if (Shape is not { } shape)
        {
            Placement.Position += displacement;
            IsGrounded = false;
            return;
        }

        var world = PhysicsWorld.Of(Engine);
        var spec = Spec;
        var radius = MathF.Max(spec.Size.X, 1e-4f);
        var halfLength = MathF.Max(spec.Size.Y * 0.5f - radius, 0);
        var capsule = new Capsule(world, shape, radius, halfLength, MathF.Cos(SlopeLimit * (MathF.PI / 180f)));

        var start = Placement.Position + spec.Center;
        var center = start;
        // Stand clear by the contact offset first, so that every sweep below starts with a gap.
        center += world.Penetration(radius + PhysicsWorld.ContactOffset, halfLength, center, shape);

        var sideways = new Vector3(displacement.X, 0, displacement.Z);
        var climb = IsGrounded && sideways.LengthSquared() > 0 ? MathF.Max(StepOffset, 0) : 0;
        var rise = MathF.Max(displacement.Y, 0);
        var risen = capsule.Cast(ref center, Vector3.UnitY, climb + rise);
        var climbed = MathF.Min(risen, climb);

        capsule.Slide(ref center, sideways, walls: true);

        var fall = climbed + MathF.Max(-displacement.Y, 0);
        // Look a little further down to keep to the ground on the way down a step, or to find it when resting on it.
        var reach = displacement.Y > 0 ? 0 : (IsGrounded ? MathF.Max(StepOffset, 2 * PhysicsWorld.ContactOffset) : 2 * PhysicsWorld.ContactOffset);
        // Only the edge of a step low enough to climb holds the capsule up.
        var highestEdge = start.Y - radius - halfLength + MathF.Max(StepOffset, 0) + PhysicsWorld.ContactOffset;
        var grounded = capsule.Land(ref center, fall, reach, highestEdge);

        Placement.Position = center - spec.Center;
        shape.Body.PullPose();
        IsGrounded = grounded;
    }

    /// <summary>The sweeps of one move.</summary>
    private readonly struct Capsule(PhysicsWorld world, ColliderShape self, float radius, float halfLength, float groundCosine)
    {
        /// <summary>Moves straight along a unit direction until something is in the way; returns the distance gone.</summary>
        public float Cast(ref Vector3 center, Vector3 direction, float distance)
        {
            if (!(distance > 0)) return 0;
            var gone = distance;
            if (Sweep(center, direction, distance, out var hit, out _, out _)) gone = MathF.Max(hit - PhysicsWorld.ContactOffset, 0);
            center += direction * gone;
            return gone;
        }

        /// <summary>
        /// Collide and slide: moves along <paramref name="motion"/>, and at each contact keeps going along the surface.
        /// With <paramref name="walls"/>, surfaces too steep to stand on count as upright walls, so they are not climbed.
        /// Returns true when a surface that counts as ground was met.
        /// </summary>
        public bool Slide(ref Vector3 center, Vector3 motion, bool walls)
        {
            var ground = false;
            for (var i = 0; i < MaxSlides; i++)
            {
                var distance = motion.Length();
                if (distance < 1e-6f) break;
                var direction = motion / distance;
                if (!Sweep(center, direction, distance, out var hit, out var normal, out _))
                {
                    center += motion;
                    break;
                }
                var gone = MathF.Max(hit - PhysicsWorld.ContactOffset, 0);
                center += direction * gone;
                if (normal.Y >= groundCosine) ground = true;
                else if (walls)
                {
                    var flat = new Vector3(normal.X, 0, normal.Z);
                    if (flat.LengthSquared() > 1e-8f) normal = Vector3.Normalize(flat);
                }
                motion = direction * (distance - gone);
                motion -= Vector3.Dot(motion, normal) * normal;
            }
            return ground;
        }

        /// <summary>
        /// Comes down by <paramref name="fall"/>, and further by up to <paramref name="reach"/> if ground lies within it.
        /// Steep surfaces are slid down, unless the slant is the edge of a step no higher than <paramref name="highestEdge"/>.
        /// Returns true when the capsule ends on ground.
        /// </summary>
        public bool Land(ref Vector3 center, float fall, float reach, float highestEdge)
        {
            var down = -Vector3.UnitY;
            var distance = fall + reach;
            if (!(distance > 0)) return false;
            if (!Sweep(center, down, distance, out var hit, out var normal, out var contact))
            {
                center += down * fall;
                return false;
            }
            var gone = MathF.Max(hit - PhysicsWorld.ContactOffset, 0);
            if (normal.Y >= groundCosine || (contact.Y <= highestEdge && StandsOnEdge(center, contact)))
            {
                center += down * gone;
                return true;
            }
            // Too steep to stand on: come down only as far as asked, sliding along it.
            gone = MathF.Min(gone, fall);
            center += down * gone;
            return Slide(ref center, down * (fall - gone), walls: false);
        }

        /// <summary>
        /// A capsule coming down on the edge of a step touches it at a slant; what counts is the surface just past
        /// the edge, under the capsule.
        /// </summary>
        private bool StandsOnEdge(Vector3 center, Vector3 contact)
        {
            var outward = new Vector3(contact.X - center.X, 0, contact.Z - center.Z);
            if (outward.LengthSquared() < 1e-8f) return false;
            var probe = contact + Vector3.Normalize(outward) * EdgeProbeInset + Vector3.UnitY * EdgeProbeHeight;
            return world.Raycast(probe, -Vector3.UnitY, 2 * EdgeProbeHeight, out var surface) && surface.Normal.Y >= groundCosine;
        }

        private bool Sweep(Vector3 center, Vector3 direction, float distance, out float hit, out Vector3 normal, out Vector3 contact) =>
            world.SweepCapsule(radius, halfLength, center, direction, distance + PhysicsWorld.ContactOffset, self, out hit, out normal, out contact);
    }
}
