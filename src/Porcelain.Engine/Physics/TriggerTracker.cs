using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>
/// Finds, once per physics step, which trigger volumes overlap which solid colliders, and tells both objects:
/// enter in the first step of an overlap, stay in every step of it (the first included, after enter), leave in
/// the step it ends. Triggers do not meet triggers, two static colliders never meet, and a collider that leaves
/// the world (disabled, hidden, removed) ends its overlaps without a leave. What a step found is told to both
/// objects in full, whatever one callback does to the other's object: a monster's touch that kills the player, and
/// so hides the player's body, is still heard by the body in that step.
/// </summary>
internal sealed class TriggerTracker(GameEngine engine, DynamicTree tree)
{
    private readonly List<TriggerOverlap> _overlaps = [];

    // Where each live pair sits in the list, so a pair seen again is found at once however many there are.
    private readonly Dictionary<(Collider Trigger, Collider Other), int> _index = [];
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private int _step;

    /// <summary>Ends every overlap of a collider that left the world; none of them sends a leave.</summary>
    public void Forget(Collider collider)
    {
        var overlaps = CollectionsMarshal.AsSpan(_overlaps);
        for (var i = 0; i < overlaps.Length; i++)
            if (overlaps[i].Involves(collider)) overlaps[i].Dropped = true;
    }

    public void Step(IReadOnlyList<Collider> colliders)
    {
        _step++;
        Detect(colliders);
        Deliver();
    }

    private void Detect(IReadOnlyList<Collider> colliders)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger || trigger.Shape is not { } triggerShape || trigger.IsLeaving) continue;
            _candidates.Clear();
            var sink = new ProxySink(_candidates);
            var box = triggerShape.WorldBoundingBox;
            tree.Query(ref sink, in box);
            for (var c = 0; c < _candidates.Count; c++)
            {
                if (_candidates[c] is not ColliderShape otherShape || !Meets(triggerShape, otherShape)) continue;
                Seen(trigger, otherShape.Collider);
            }
        }
    }

    private bool Meets(ColliderShape trigger, ColliderShape other)
    {
        if (other.IsTrigger || other.Body == trigger.Body) return false;
        if (trigger.Body.IsStatic && other.Body.IsStatic) return false;
        if (other.Collider.IsLeaving) return false;
        var a = trigger.WorldBoundingBox;
        var b = other.WorldBoundingBox;
        if (Jitter2.LinearMath.JBoundingBox.Disjoint(a, b)) return false;
        var bodyA = trigger.Body.Body;
        var bodyB = other.Body.Body;
        var plain = trigger.WorldBox(_step) is { } triggerBox && other.WorldBox(_step) is { } otherBox
            ? BoxOverlap.Of(triggerBox, otherBox)
            : BoxOverlap.Of(trigger, other, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position);
        return plain ??
            NarrowPhase.Overlap<RigidBodyShape, RigidBodyShape>(trigger, other, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position);
    }

    private void Seen(Collider trigger, Collider other)
    {
        ref var at = ref CollectionsMarshal.GetValueRefOrAddDefault(_index, (trigger, other), out var known);
        // A dropped pair stays in the list until the step ends; a pair seen after that is a new one.
        if (known && !_overlaps[at].Dropped)
        {
            CollectionsMarshal.AsSpan(_overlaps)[at].SeenInStep = _step;
            return;
        }
        at = _overlaps.Count;
        _overlaps.Add(new TriggerOverlap(trigger, other, _step));
    }

    private void Deliver()
    {
        // Callbacks may disable or hide colliders, which drops their pairs in place, but they cannot add pairs:
        // detection is done, so the span stays valid throughout.
        var overlaps = CollectionsMarshal.AsSpan(_overlaps);
        for (var i = 0; i < overlaps.Length; i++)
        {
            ref var overlap = ref overlaps[i];
            if (overlap.SeenInStep != _step)
            {
                if (overlap.Dropped) continue;
                overlap.Dropped = true;
                // A side whose object is on its way out says nothing more.
                if (!overlap.Trigger.IsLeaving && !overlap.Other.IsLeaving) Send(overlap, TriggerPhase.Leave);
                continue;
            }
            // Seen in this step: told in full, even if a callback before this one dropped the pair. The next step
            // no longer finds a side that left the world, and ends the pair without a leave.
            if (!overlap.Entered)
            {
                overlap.Entered = true;
                Send(overlap, TriggerPhase.Enter);
            }
            Send(overlap, TriggerPhase.Stay);
        }
        RemoveDropped();
    }

    // Keeps the pairs in the order they were first seen, so callbacks keep their order from step to step.
    private void RemoveDropped()
    {
        var overlaps = CollectionsMarshal.AsSpan(_overlaps);
        var kept = 0;
        for (var i = 0; i < overlaps.Length; i++)
        {
            ref var overlap = ref overlaps[i];
            var key = (overlap.Trigger, overlap.Other);
            if (overlap.Dropped)
            {
                // The same pair may have been seen anew further on; only forget the key while it points here.
                if (_index.TryGetValue(key, out var at) && at == i) _index.Remove(key);
                continue;
            }
            if (kept != i)
            {
                _index[key] = kept;
                overlaps[kept] = overlap;
            }
            kept++;
        }
        _overlaps.RemoveRange(kept, overlaps.Length - kept);
    }

    /// <summary>Tells the trigger's object, then the other collider's object, each about the other collider.</summary>
    private void Send(in TriggerOverlap overlap, TriggerPhase phase)
    {
        engine.Runner.SendTrigger(overlap.Trigger.SceneObject, phase, overlap.Other);
        engine.Runner.SendTrigger(overlap.Other.SceneObject, phase, overlap.Trigger);
    }
}
