using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Porcelain.Engine.Physics;

/// <summary>Collects tree query candidates into a list that is kept and reused, so queries allocate nothing.</summary>
internal readonly struct ProxySink(List<IDynamicTreeProxy> found) : ISink<IDynamicTreeProxy>
{
    public void Add(in IDynamicTreeProxy item) => found.Add(item);
}
