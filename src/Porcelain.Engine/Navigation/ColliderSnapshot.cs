using System.Numerics;
using Porcelain.Engine.Physics;

namespace Porcelain.Engine.Navigation;

/// <summary>
/// What of a static collider makes its obstacle: whether it blocks, where it is and its shape. Cheap to take and to
/// compare, so that the obstacle is made again only for a collider that moved or changed.
/// </summary>
internal readonly record struct ColliderSnapshot(bool Present, Matrix4x4 World, ShapeSettings Shape)
{
    public static ColliderSnapshot Of(Collider collider) =>
        Blocks(collider) ? new(true, collider.Placement.LocalToWorld, collider.Settings) : default;

    /// <summary>Whether the collider blocks agents now: not while it is off, removed or a trigger.</summary>
    public static bool Blocks(Collider collider) => !collider.IsRemoved && !collider.IsTrigger && collider.IsActiveAndEnabled;
}
