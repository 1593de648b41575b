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

    /// <inheritdoc/>
    public override Bounds WorldBounds
    {
        get
        {
            var settings = Settings;
            var center = Placement.Position + settings.Center;
            var half = new Vector3(settings.Size.X, MathF.Max(settings.Size.Y * 0.5f, settings.Size.X), settings.Size.X);
            return new Bounds(center - half, center + half);
        }
    }

    internal override ShapeSettings Settings
    {
        get
        {
            var scale = Vector3.Abs(Placement.LossyScale);
            var radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
            return new ShapeSettings(ShapeKind.Capsule, Center * scale, new Vector3(radius, MathF.Abs(Height) * scale.Y, 0));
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
        var settings = Settings;
        var radius = MathF.Max(settings.Size.X, 1e-4f);
        var halfLength = MathF.Max(settings.Size.Y * 0.5f - radius, 0);
        var capsule = new CapsuleMove(world, shape, radius, halfLength, MathF.Cos(SlopeLimit * (MathF.PI / 180f)));

        var start = Placement.Position + settings.Center;
        var center = start;
        // Stand clear by the contact offset first, so that every sweep below starts with a gap.
        center += world.Penetration(radius + PhysicsWorld.ContactOffset, halfLength, center, shape);

        var sideways = new Vector3(displacement.X, 0, displacement.Z);
        var climb = IsGrounded && sideways.LengthSquared() > 0 ? MathF.Max(StepOffset, 0) : 0;
        var rise = MathF.Max(displacement.Y, 0);
        var risen = capsule.Cast(ref center, new Vector3(0, 1, 0), climb + rise);
        var climbed = MathF.Min(risen, climb);

        capsule.Slide(ref center, sideways, walls: true);

        var fall = climbed + MathF.Max(-displacement.Y, 0);
        // Look a little further down to keep to the ground on the way down a step, or to find it when resting on it.
        var reach = displacement.Y > 0 ? 0 : (IsGrounded ? MathF.Max(StepOffset, 2 * PhysicsWorld.ContactOffset) : 2 * PhysicsWorld.ContactOffset);
        // Only the edge of a step low enough to climb holds the capsule up.
        var highestEdge = start.Y - radius - halfLength + MathF.Max(StepOffset, 0) + PhysicsWorld.ContactOffset;
        var grounded = capsule.Land(ref center, fall, reach, highestEdge);

        Placement.Position = center - settings.Center;
        shape.Body.PullPose();
        IsGrounded = grounded;
    }
}
