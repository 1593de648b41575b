using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.Game.Movement;

/// <summary>Casts a short ray down from the feet after every frame and raises <see cref="Grounded"/> on each landing.</summary>
public sealed class GroundCheck : Component
{
    // The ray starts a hair above the feet, so a foot resting exactly on the floor still meets it.
    private const float OriginOffset = 0.001f;

    /// <summary>Maximum distance from the ground; the ray reaches twice as far.</summary>
    public float distanceThreshold = 0.15f;

    /// <summary>Whether this object is grounded now.</summary>
    public bool isGrounded = true;

    /// <summary>Raised when <see cref="isGrounded"/> goes from false to true.</summary>
    public Event Grounded { get; } = new();

    private Vector3 RaycastOrigin => Placement.Position + new Vector3(0, OriginOffset, 0);

    protected override void OnLateFrame()
    {
        // The body's own capsule contains the ray's start, and the ray query does not report such a collider.
        var hit = PhysicsWorld.Of(Engine).Raycast(RaycastOrigin, -Placement.WorldUp, distanceThreshold * 2, out _);
        // Raised before the flag changes, so a listener still reads false; a listener that fails still leaves the
        // flag right, or the body would never count as grounded again.
        try
        {
            if (hit && !isGrounded) Grounded.Raise();
        }
        finally
        {
            isGrounded = hit;
        }
    }
}
