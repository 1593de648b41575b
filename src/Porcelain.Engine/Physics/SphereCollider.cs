using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>A sphere, in the object's local space.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The sphere's centre in local space.</summary>
    [field: Stored] public Vector3 Center { get; set; }
    /// <summary>The sphere's radius.</summary>
    [field: Stored] public float Radius { get; set; } = 0.5f;

    /// <inheritdoc/>
    public override Bounds WorldBounds => Bounds.Around(Center, new Vector3(Radius * 2), Placement.LocalToWorld);

    internal override ShapeSettings Settings => new(ShapeKind.Sphere, Center, new Vector3(Radius, 0, 0));
}
