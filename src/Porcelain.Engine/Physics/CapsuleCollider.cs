using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>An upright capsule along the object's local y axis; height and centre may change at run time (the crouch).</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The capsule's centre in local space.</summary>
    [field: Stored] public Vector3 Center { get; set; }
    /// <summary>The radius of its body and end caps.</summary>
    [field: Stored] public float Radius { get; set; } = 0.5f;

    /// <summary>Total height, end cap to end cap; never less than twice the radius in effect.</summary>
    [field: Stored] public float Height { get; set; } = 2f;

    /// <inheritdoc/>
    public override Bounds WorldBounds =>
        Bounds.Around(Center, new Vector3(Radius * 2, MathF.Max(Height, Radius * 2), Radius * 2), Placement.LocalToWorld);

    internal override ShapeSettings Settings => new(ShapeKind.Capsule, Center, new Vector3(Radius, Height, 0));
}
