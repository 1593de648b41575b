using Jitter2;
using Jitter2.Collision;

namespace Porcelain.Engine.Physics;

/// <summary>
/// Keeps trigger volumes out of the library's pairs: they only report overlaps, which the trigger checks find on their
/// own, and never push. Left out of the pairs, a crowd of volumes costs the library nothing as it moves.
/// </summary>
internal static class TriggerPairFilter
{
    public static bool MayTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not ColliderShape { IsTrigger: true } && proxyB is not ColliderShape { IsTrigger: true } &&
        World.DefaultDynamicTreeFilter(proxyA, proxyB);
}
