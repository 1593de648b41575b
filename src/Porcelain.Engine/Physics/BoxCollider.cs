using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>A box, in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The box's centre in local space.</summary>
    [field: Stored] public Vector3 Center { get; set; }
    /// <summary>The box's size along each local axis.</summary>
    [field: Stored] public Vector3 Size { get; set; } = Vector3.One;

    /// <inheritdoc/>
    public override Bounds WorldBounds => Bounds.Around(Center, Size, Placement.LocalToWorld);

    internal override ShapeSettings Settings => new(ShapeKind.Box, Center, Size);
}
