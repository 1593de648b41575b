using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>
/// One body of the physics world and the object placement it is tied to: a rigid body's compound of colliders,
/// a static collider of its own, or a character controller's upright capsule.
/// </summary>
internal sealed class PhysicsBody
{
    private readonly List<ColliderShape> _shapes = [];
    private Matrix4x4 _syncedWorld;
    private float _mass = float.NaN;
    private float _drag = float.NaN;
    private float _dragStep = float.NaN;
    private RotationLock _lock = (RotationLock)(-1);
    private float _riseIntoStep;

    public PhysicsBody(World world, Placement placement, Rigidbody? owner, bool upright)
    {
        Placement = placement;
        Owner = owner;
        Upright = upright;
        Body = world.CreateRigidBody();
        Body.Tag = this;
        // Contacts keep to our own numbers: no friction of its own choosing beyond a plain default, no bounce.
        Body.Restitution = 0;
        Body.MotionType = owner is null ? (upright ? MotionType.Kinematic : MotionType.Static) : MotionType.Dynamic;
        if (owner is not null) Body.BeginCollide += TakeLowerFriction;
        PullPose();
    }

    public RigidBody Body { get; }

    // The library would take the higher of the two; a frictionless walker must stay frictionless on any floor.
    private static void TakeLowerFriction(Arbiter contact) =>
        contact.Handle.Data.Friction = MathF.Min(contact.Body1.Friction, contact.Body2.Friction);
    public Placement Placement { get; }

    /// <summary>The rigid body component this body simulates; none for static colliders and character controllers.</summary>
    public Rigidbody? Owner { get; }

    /// <summary>Ignores its object's rotation (character controllers stay upright).</summary>
    public bool Upright { get; }

    public IReadOnlyList<ColliderShape> Shapes => _shapes;

    public bool IsStatic => Body.MotionType == MotionType.Static;
    public bool IsDynamic => Body.MotionType == MotionType.Dynamic;

    /// <summary>True when the object was placed anew since the body last matched it.</summary>
    public bool PlacementMoved => Placement.LocalToWorld != _syncedWorld;

    /// <summary>The collider's local frame in this body's frame, scale included; an upright body's shape is already in world units.</summary>
    public Matrix4x4 ToBody(Collider collider)
    {
        if (Upright) return Matrix4x4.Identity;
        var inverse = Matrix4x4.CreateTranslation(-Placement.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Placement.Rotation));
        return collider.Placement.LocalToWorld * inverse;
    }

    public void Attach(ColliderShape shape)
    {
        _shapes.Add(shape);
        Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        RefreshMass();
    }

    public void Detach(ColliderShape shape)
    {
        _shapes.Remove(shape);
        Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        RefreshMass();
    }

    /// <summary>Moves the body to its object's placement.</summary>
    public void PullPose()
    {
        Body.Position = Placement.Position.ToJitter();
        Body.Orientation = Upright ? Jitter2.LinearMath.JQuaternion.Identity : Placement.Rotation.ToJitter();
        _syncedWorld = Placement.LocalToWorld;
    }

    /// <summary>Moves the object to where the simulation put the body.</summary>
    public void PushPose()
    {
        Placement.SetPositionAndRotation(Body.Position.ToNumerics(), Body.Orientation.ToNumerics());
        _syncedWorld = Placement.LocalToWorld;
    }

    /// <summary>Notes the upward speed a walker goes into the step with, forces and gravity added.</summary>
    public void NoteRise()
    {
        if (Owner is { StepsUp: true }) _riseIntoStep = MathF.Max(Body.Velocity.Y, 0);
    }

    /// <summary>Takes from a walker the upward speed its contacts gave it this step; the lift itself is already made.</summary>
    public void DropContactLift()
    {
        if (Owner is not { StepsUp: true }) return;
        var velocity = Body.Velocity;
        if (velocity.Y > _riseIntoStep) Body.Velocity = new Jitter2.LinearMath.JVector(velocity.X, _riseIntoStep, velocity.Z);
    }

    /// <summary>Carries the rigid body component's settings over when they have changed.</summary>
    public void SyncSettings(float fixedDeltaTime)
    {
        if (Owner is not { } owner) return;
        var motion = owner.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Body.MotionType != motion)
        {
            Body.MotionType = motion;
            if (motion == MotionType.Kinematic) Body.Velocity = default;
        }
        if (owner.Mass != _mass) RefreshMass();
        var friction = float.IsFinite(owner.Friction) ? MathF.Max(owner.Friction, 0) : 0;
        if (Body.Friction != friction) Body.Friction = friction;
        if (Body.EnableCcd != owner.ContinuousCollision) Body.EnableCcd = owner.ContinuousCollision;
        if (owner.Drag != _drag || fixedDeltaTime != _dragStep)
        {
            _drag = owner.Drag;
            _dragStep = fixedDeltaTime;
            Body.Damping = (StepDamping(_drag, fixedDeltaTime), Body.Damping.angular);
        }
        if (owner.FreezeRotation != _lock)
        {
            _lock = owner.FreezeRotation;
            Body.AllowedMotion = AllowedMotion(_lock);
        }
    }

    private void RefreshMass()
    {
        if (Owner is null) return;
        _mass = Owner.Mass;
        Body.SetMassInertia(MathF.Max(_mass, 1e-4f));
    }

    /// <summary>Drag is a loss per second; the library takes a share lost per step.</summary>
    private static float StepDamping(float drag, float fixedDeltaTime)
    {
        if (!(drag > 0)) return 0;
        var lost = drag * fixedDeltaTime;
        return lost / (1 + lost);
    }

    private static MotionAxes AllowedMotion(RotationLock locked)
    {
        var axes = MotionAxes.Linear;
        if (!locked.HasFlag(RotationLock.X)) axes |= MotionAxes.AngularX;
        if (!locked.HasFlag(RotationLock.Y)) axes |= MotionAxes.AngularY;
        if (!locked.HasFlag(RotationLock.Z)) axes |= MotionAxes.AngularZ;
        return axes;
    }
}
