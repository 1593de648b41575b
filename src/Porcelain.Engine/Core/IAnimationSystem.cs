namespace Porcelain.Engine.Core;

/// <summary>Evaluates animation in frame step 6, after timed routines and before late steps.</summary>
public interface IAnimationSystem : IEngineSystem
{
    /// <summary>Moves every animation on by <paramref name="deltaTime"/> scaled seconds.</summary>
    void Animate(float deltaTime);
}
