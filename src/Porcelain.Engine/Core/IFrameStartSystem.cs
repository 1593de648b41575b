namespace Porcelain.Engine.Core;

/// <summary>Runs in frame step 1, right after input is sampled: the one fixed point where outside events (pointer clicks on widgets, ad callbacks) reach the game.</summary>
public interface IFrameStartSystem : IEngineSystem
{
    /// <summary>Called once at the start of each frame.</summary>
    void FrameStarted();
}
