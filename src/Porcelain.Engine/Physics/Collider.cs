using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>The base of every collider: a shape on an object, solid or a trigger volume. Without a rigid body it is static.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger volume reports overlaps instead of blocking.</summary>
    [field: Stored] public bool IsTrigger { get; set; }

    /// <summary>The rigid body this collider moves with, on its object or an ancestor; none for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => SceneObject.GetComponentInParent<Rigidbody>(includeInactive: true);

    /// <summary>The world-space box around the shape as the object is placed now.</summary>
    public abstract Bounds WorldBounds { get; }
}
