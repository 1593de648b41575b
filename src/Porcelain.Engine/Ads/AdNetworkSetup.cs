using Porcelain.Engine.Core;

namespace Porcelain.Engine.Ads;

/// <summary>
/// Scene data for the simulated ad network. The first setup created configures the network for the engine's
/// life, like a real SDK that is set up once per process; later ones (a scene loaded again) change nothing.
/// </summary>
public sealed class AdNetworkSetup : Component
{
    /// <summary>The settings for the simulated network.</summary>
    [field: Stored] public AdNetworkSettings Settings { get; set; } = new();

    /// <inheritdoc/>
    protected internal override void OnCreate()
    {
        if (AdSdk.Of(Engine) is SimulatedAdNetwork network) network.Configure(Settings);
    }
}
