using System.Numerics;

namespace Porcelain.Engine.Physics;

/// <summary>What a ray query met first, in world space. Only meaningful when the query returned true.</summary>
public readonly struct RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider)
{
    /// <summary>Where the ray met the surface.</summary>
    public Vector3 Point { get; } = point;

    /// <summary>The surface normal at <see cref="Point"/>, of unit length.</summary>
    public Vector3 Normal { get; } = normal;

    /// <summary>How far along the ray the hit lies, in world units.</summary>
    public float Distance { get; } = distance;

    /// <summary>The collider that was hit.</summary>
    public Collider Collider { get; } = collider;
}
