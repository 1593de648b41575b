using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>The base of every collider: a shape on an object, solid or a trigger volume.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger volume reports overlaps instead of blocking.</summary>
    [field: Stored] public bool IsTrigger { get; set; }
}
