using Jitter2.Collision;

namespace Porcelain.Engine.Physics;

/// <summary>Keeps trigger volumes out of contact solving: they only report overlaps, they never push.</summary>
internal sealed class TriggerPairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not ColliderShape { IsTrigger: true } && proxyB is not ColliderShape { IsTrigger: true };
}
