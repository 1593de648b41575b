namespace Porcelain.Engine.Core;

/// <summary>An engine layer that lives as long as the engine (physics, navigation, animation, audio).</summary>
public interface IEngineSystem
{
    /// <summary>Called when the old scene's objects have gone, before the next scene is built.</summary>
    void SceneEnded() { }

    /// <summary>Called after a scene has been built.</summary>
    void SceneLoaded() { }
}
