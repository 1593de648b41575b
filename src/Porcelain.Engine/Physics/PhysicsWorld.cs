using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>
/// The physics world of one engine: colliders and rigid bodies of the live, active objects, stepped once per fixed
/// step, with trigger volumes and ray queries. Static and kinematic colliders follow their objects' placement each
/// step; dynamic bodies write their pose back to their objects. All on the frame-loop thread. The library's world
/// lives in unmanaged memory: it is made when the first collider or body comes, and released when a scene goes and
/// leaves it empty, or when the engine is disposed.
/// </summary>
public sealed class PhysicsWorld : IPhysicsSystem, IDisposable
{
    /// <summary>Downward acceleration, world units per second squared.</summary>
    public const float Gravity = 9.81f;

    /// <summary>How close a character controller keeps to what it touches.</summary>
    internal const float ContactOffset = 0.01f;

    private const float ShapeTolerance = 1e-4f;

    private readonly GameEngine _engine;
    private World? _world;
    private TriggerTracker? _triggers;
    private readonly List<Collider> _colliders = [];
    private readonly List<PhysicsBody> _rigidBodies = [];
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly DynamicTree.RayCastFilterPre _solidOnly;
    private readonly DynamicTree.RayCastFilterPost _startsOutside;
    private readonly DynamicTree.SweepCastFilterPre _sweepSolids;
    private readonly DynamicTree.SweepCastFilterPost _sweepAhead;
    private ColliderShape? _sweepIgnored;

    internal PhysicsWorld(GameEngine engine)
    {
        _engine = engine;
        _solidOnly = proxy => proxy is ColliderShape { IsTrigger: false };
        // A ray that starts inside a collider does not report it (a foot ray starting inside its own body).
        _startsOutside = result => result.Normal.LengthSquared() > 0;
        _sweepSolids = proxy => proxy is ColliderShape { IsTrigger: false } shape && shape != _sweepIgnored;
        _sweepAhead = result => result.Lambda > 0;
    }

    /// <summary>The physics world of <paramref name="engine"/>.</summary>
    public static PhysicsWorld Of(GameEngine engine) => engine.Systems.Get<PhysicsWorld>();

    /// <summary>True once the engine has let the world go: its memory is given back and no collider joins it again.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Whether the library's world is in memory now.</summary>
    internal bool HoldsMemory => _world is not null;

    // Made for the first collider or body, so an engine that never meets physics holds no unmanaged memory.
    private World World
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            if (_world is not null) return _world;
            _world = new World
            {
                // Gravity is ours to add (Rigidbody.ApplyForces): the library readies it at the end of a step for the
                // next one, so a new body would float through its first step.
                Gravity = JVector.Zero,
                // The regular solver's order of contacts differs from process to process, and so a run given the same
                // seed and frame time would not repeat.
                SolveMode = SolveMode.Deterministic,
            };
            _world.DynamicTree.Filter = TriggerPairFilter.MayTouch;
            _triggers = new TriggerTracker(_engine, _world.DynamicTree);
            return _world;
        }
    }

    // The old scene's colliders and bodies have gone by now; objects kept across loads may still hold some.
    void IEngineSystem.SceneEnded()
    {
        if (_colliders.Count == 0 && _rigidBodies.Count == 0) Release();
    }

    /// <summary>Gives the library's memory back; colliders and bodies still in the world leave it without a leave step.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        foreach (var collider in _colliders) collider.Shape = null;
        foreach (var body in _rigidBodies) body.Owner!.Body = null;
        _colliders.Clear();
        _rigidBodies.Clear();
        Release();
        IsDisposed = true;
    }

    private void Release()
    {
        _world?.Dispose();
        _world = null;
        _triggers = null;
    }

    /// <summary>
    /// The first solid collider along a world-space ray within <paramref name="maxDistance"/>. Trigger volumes are never
    /// hit, and a collider that contains the ray's start is not reported.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var length = direction.Length();
        if (!(length > 1e-12f) || !(maxDistance > 0) || !float.IsFinite(origin.X + origin.Y + origin.Z)) return false;
        if (_world is null) return false;
        var unit = direction / length;
        if (!_world.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), maxDistance, _solidOnly, _startsOutside,
                out var proxy, out var normal, out var distance)
            || proxy is not ColliderShape shape)
            return false;
        hit = new RaycastHit(origin + unit * distance, normal.ToNumerics(), distance, shape.Collider);
        return true;
    }

    void IPhysicsSystem.Step(float fixedDeltaTime)
    {
        if (_world is null) return;
        for (var i = 0; i < _rigidBodies.Count; i++) PrepareBody(_rigidBodies[i], fixedDeltaTime);
        for (var i = 0; i < _colliders.Count; i++) FollowPlacement(_colliders[i]);
        _world.Step(fixedDeltaTime, multiThread: false);
        for (var i = 0; i < _rigidBodies.Count; i++)
        {
            if (!_rigidBodies[i].IsDynamic) continue;
            _rigidBodies[i].DropContactLift();
            _rigidBodies[i].PushPose();
        }
        _triggers!.Step(_colliders);
    }

    private static void PrepareBody(PhysicsBody body, float fixedDeltaTime)
    {
        body.SyncSettings(fixedDeltaTime);
        if (body.PlacementMoved) body.PullPose();
        body.Owner!.ApplyForces(fixedDeltaTime);
        body.NoteRise();
    }

    /// <summary>Moves a collider's own body to its object, and rebuilds its shape when its settings or frame changed.</summary>
    private void FollowPlacement(Collider collider)
    {
        var shape = collider.Shape!;
        var world = collider.Placement.LocalToWorld;
        var settings = collider.Settings;
        var body = shape.Body;
        if (body.Owner is null && body.PlacementMoved) body.PullPose();
        else if (world == shape.SyncedWorld && settings == shape.Settings && collider.IsTrigger == shape.IsTrigger) return;

        var toBody = body.ToBody(collider);
        if (collider.IsTrigger != shape.IsTrigger)
        {
            Rebuild(collider, settings, toBody);
            // The library sorts shapes into pairs only as they move; setting its filter sorts them all anew.
            _world!.DynamicTree.Filter = TriggerPairFilter.MayTouch;
        }
        else if (settings != shape.Settings || !NearlyEqual(toBody, shape.ToBody)) Rebuild(collider, settings, toBody);
        else shape.SyncedWorld = world;
    }

    private static bool NearlyEqual(Matrix4x4 a, Matrix4x4 b)
    {
        var difference = a - b;
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < 4; column++)
                if (MathF.Abs(difference[row, column]) > ShapeTolerance) return false;
        return true;
    }

    private static void Rebuild(Collider collider, ShapeSettings settings, Matrix4x4 toBody)
    {
        var old = collider.Shape!;
        old.Body.Detach(old);
        var shape = ColliderShape.Build(collider, old.Body, settings, toBody);
        shape.SyncedWorld = collider.Placement.LocalToWorld;
        old.Body.Attach(shape);
        collider.Shape = shape;
    }

    internal void Add(Collider collider)
    {
        if (collider.Shape is not null) return;
        var body = collider is CharacterController
            ? new PhysicsBody(World, collider.Placement, owner: null, upright: true)
            : NearestRigidbody(collider)?.Body ?? new PhysicsBody(World, collider.Placement, owner: null, upright: false);
        var shape = ColliderShape.Build(collider, body, collider.Settings, body.ToBody(collider));
        shape.SyncedWorld = collider.Placement.LocalToWorld;
        body.Attach(shape);
        collider.Shape = shape;
        _colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        if (collider.Shape is not { } shape) return;
        collider.Shape = null;
        _colliders.Remove(collider);
        _triggers!.Forget(collider);
        shape.Body.Detach(shape);
        if (shape.Body.Owner is null) _world!.Remove(shape.Body.Body);
    }

    internal void Add(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not null) return;
        var body = new PhysicsBody(World, rigidbody.Placement, rigidbody, upright: false);
        rigidbody.Body = body;
        body.SyncSettings(rigidbody.Time.FixedDeltaTime);
        body.Body.Velocity = rigidbody.Velocity.ToJitter();
        _rigidBodies.Add(body);
        // Colliders already in the world below this body now move with it.
        foreach (var collider in rigidbody.SceneObject.GetComponentsInChildren<Collider>())
            if (collider.Shape is not null && collider is not CharacterController && NearestRigidbody(collider) == rigidbody)
            {
                Remove(collider);
                Add(collider);
            }
    }

    internal void Remove(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not { } body) return;
        var velocity = body.Body.Velocity.ToNumerics();
        var colliders = body.Shapes.Select(shape => shape.Collider).ToList();
        foreach (var collider in colliders) Remove(collider);
        _rigidBodies.Remove(body);
        _world!.Remove(body.Body);
        rigidbody.Body = null;
        rigidbody.Velocity = velocity;
        // Colliders that stay in the world become static, or join a rigid body further up.
        foreach (var collider in colliders)
            if (collider.IsActiveAndEnabled && !collider.IsLeaving) Add(collider);
    }

    /// <summary>The nearest rigid body in the world on the collider's object or above it.</summary>
    private static Rigidbody? NearestRigidbody(Collider collider)
    {
        for (var o = collider.SceneObject; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody { Body: not null } rigidbody) return rigidbody;
        }
        return null;
    }

    /// <summary>
    /// Sweeps an upright capsule (world centre, radius, half the length of its straight part) along a unit direction
    /// against solid colliders other than <paramref name="ignored"/>; the normal points back against the motion, and
    /// the contact is the point touched on the other collider.
    /// </summary>
    internal bool SweepCapsule(float radius, float halfLength, Vector3 center, Vector3 direction, float distance,
        ColliderShape? ignored, out float hitDistance, out Vector3 normal, out Vector3 contact)
    {
        _sweepIgnored = ignored;
        var found = World.DynamicTree.SweepCastCapsule(radius, halfLength, JQuaternion.Identity, center.ToJitter(),
            direction.ToJitter(), distance, _sweepSolids, _sweepAhead, out _, out _, out var onOther, out var hitNormal, out hitDistance);
        _sweepIgnored = null;
        normal = hitNormal.ToNumerics();
        contact = onOther.ToNumerics();
        if (Vector3.Dot(normal, direction) > 0) normal = -normal;
        return found;
    }

    /// <summary>
    /// How far an upright capsule must move to stand clear of the solid colliders it overlaps (other than
    /// <paramref name="ignored"/>), taking the deepest overlap first; zero when it overlaps nothing.
    /// </summary>
    internal Vector3 Penetration(float radius, float halfLength, Vector3 center, ColliderShape? ignored)
    {
        var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
        var position = center.ToJitter();
        var extent = new JVector(radius, radius + halfLength, radius);
        var box = new JBoundingBox(position - extent, position + extent);
        _candidates.Clear();
        var sink = new ProxySink(_candidates);
        World.DynamicTree.Query(ref sink, in box);
        var deepest = 0f;
        var push = Vector3.Zero;
        for (var i = 0; i < _candidates.Count; i++)
        {
            if (_candidates[i] is not ColliderShape { IsTrigger: false } shape || shape == ignored) continue;
            var other = shape.WorldBoundingBox;
            if (JBoundingBox.Disjoint(box, other)) continue;
            var body = shape.Body.Body;
            if (!NarrowPhase.MprEpa<SupportPrimitives.Capsule, RigidBodyShape>(capsule, shape, JQuaternion.Identity,
                    body.Orientation, position, body.Position, out _, out _, out var normal, out var depth))
                continue;
            if (depth <= deepest) continue;
            deepest = depth;
            // The normal points from the capsule into the other shape: move the other way.
            push = -normal.ToNumerics() * depth;
        }
        return push;
    }
}
