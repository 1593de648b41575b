using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>
/// The base of every collider: a shape on an object, solid or a trigger volume. Without a rigid body it is static.
/// It is in the physics world while it is enabled and its object is active.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger volume reports overlaps instead of blocking.</summary>
    [field: Stored] public bool IsTrigger { get; set; }

    /// <summary>The rigid body this collider moves with, on its object or an ancestor; none for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => SceneObject.GetComponentInParent<Rigidbody>(includeInactive: true);

    /// <summary>The world-space box around the shape as the object is placed now.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>The shape in the physics world, while the collider is in it.</summary>
    internal ColliderShape? Shape { get; set; }

    /// <summary>True once removal of this collider, its object or an object above was asked for.</summary>
    internal bool IsLeaving
    {
        get
        {
            if (IsRemoved) return true;
            for (var o = SceneObject; o is not null; o = o.Parent)
                if (o.IsRemoved) return true;
            return false;
        }
    }

    /// <summary>The shape settings as they stand now.</summary>
    internal abstract ShapeSettings Settings { get; }

    /// <inheritdoc/>
    protected internal override void OnEnable() => PhysicsWorld.Of(Engine).Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => PhysicsWorld.Of(Engine).Remove(this);
}
