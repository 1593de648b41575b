using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Physics;

/// <summary>
/// A body that the physics world moves: colliders on its object and its descendants move with it.
/// A kinematic body is moved by its object's placement instead and still meets trigger volumes.
/// </summary>
public sealed class Rigidbody : Component
{
    [field: Stored] public float Mass { get; set; } = 1f;

    /// <summary>Linear damping per second.</summary>
    [field: Stored] public float Drag { get; set; }

    [field: Stored] public bool UseGravity { get; set; } = true;

    [field: Stored] public bool IsKinematic { get; set; }

    [field: Stored] public RotationLock FreezeRotation { get; set; }
}
