using System.Numerics;

namespace Porcelain.Engine.Physics;

/// <summary>The sweeps of one character controller move: an upright capsule cast, slid and landed against solid colliders.</summary>
internal readonly struct CapsuleMove(PhysicsWorld world, ColliderShape self, float radius, float halfLength, float groundCosine)
{
    private const int MaxSlides = 4;
    private const float EdgeProbeInset = 0.02f;
    private const float EdgeProbeHeight = 0.05f;
    private static readonly Vector3 Up = new(0, 1, 0);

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
        var down = -Up;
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
        var probe = contact + Vector3.Normalize(outward) * EdgeProbeInset + Up * EdgeProbeHeight;
        return world.Raycast(probe, -Up, 2 * EdgeProbeHeight, out var surface) && surface.Normal.Y >= groundCosine;
    }

    private bool Sweep(Vector3 center, Vector3 direction, float distance, out float hit, out Vector3 normal, out Vector3 contact) =>
        world.SweepCapsule(radius, halfLength, center, direction, distance + PhysicsWorld.ContactOffset, self, out hit, out normal, out contact);
}
