using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>
/// A body that the physics world moves: colliders on its object and its descendants move with it.
/// A kinematic body is moved by its object's placement instead and still meets trigger volumes.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 _velocity;
    private Vector3 _force;

    /// <summary>The body's mass; forces change its velocity by force / mass.</summary>
    [field: Stored] public float Mass { get; set; } = 1f;

    /// <summary>Linear damping per second.</summary>
    [field: Stored] public float Drag { get; set; }

    /// <summary>Whether gravity pulls the body down.</summary>
    [field: Stored] public bool UseGravity { get; set; } = true;

    /// <summary>
    /// How strongly its contacts resist sliding, from 0 (none) up; a contact takes the lower of its two sides, from when
    /// it begins. A walker that sets its own velocity wants 0, so it neither loses speed on the floor nor clings to the
    /// walls it brushes.
    /// </summary>
    [field: Stored] public float Friction { get; set; } = 0.2f;

    /// <summary>Whether the placement moves the body instead of the physics world.</summary>
    [field: Stored] public bool IsKinematic { get; set; }

    /// <summary>
    /// Finds contacts before the body reaches them, so a fast body neither passes through thin colliders nor sinks
    /// into the floor it lands on; costs more per step.
    /// </summary>
    [field: Stored] public bool ContinuousCollision { get; set; }

    /// <summary>
    /// A walker: a contact that lifts it onto a sill, a step or up a ramp moves it up within the physics step but leaves
    /// it no upward speed of its own, so it neither hops over a sill nor flies off the top of a ramp. Upward speed it
    /// had going into the step, as from a jump, is kept.
    /// </summary>
    [field: Stored] public bool StepsUp { get; set; }

    /// <summary>The world axes about which the body may not turn.</summary>
    [field: Stored] public RotationLock FreezeRotation { get; set; }

    /// <summary>World-space velocity, units per second. Written to a kinematic body it has no effect.</summary>
    public Vector3 Velocity
    {
        get => Body is { } body ? body.Body.Velocity.ToNumerics() : _velocity;
        set
        {
            if (Body is { IsDynamic: true } body) body.Body.Velocity = value.ToJitter();
            else _velocity = value;
        }
    }

    /// <summary>Adds a world-space force that the next physics step integrates (velocity changes by force / mass × step).</summary>
    public void AddForce(Vector3 worldForce) => _force += worldForce;

    internal PhysicsBody? Body { get; set; }

    /// <summary>Turns gravity and the forces added since the last step into this step's change of velocity.</summary>
    internal void ApplyForces(float fixedDeltaTime)
    {
        var force = _force;
        _force = Vector3.Zero;
        if (Body is not { IsDynamic: true } body) return;
        var change = force * (fixedDeltaTime / MathF.Max(Mass, 1e-4f));
        // A sleeping body stays asleep until something wakes it; only then does it fall again.
        if (UseGravity && body.Body.IsActive) change.Y -= PhysicsWorld.Gravity * fixedDeltaTime;
        if (change != Vector3.Zero) body.Body.Velocity += change.ToJitter();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => PhysicsWorld.Of(Engine).Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => PhysicsWorld.Of(Engine).Remove(this);
}
