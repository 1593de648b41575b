namespace Porcelain.Engine.Core;

/// <summary>
/// A layer that can suspend the game, as a phone suspends an app behind a full-screen advert: while it does, the
/// engine's frame runs no game step at all, only this layer's own clock, and the host still draws.
/// </summary>
public interface ISuspendingSystem : IEngineSystem
{
    /// <summary>True while the game is suspended.</summary>
    bool SuspendsGame { get; }

    /// <summary>
    /// Moves the layer's own clock on by real seconds, in a frame in which the game is suspended; the frame's input
    /// has been sampled, and is the layer's alone.
    /// </summary>
    void RunSuspended(float realSeconds);
}
