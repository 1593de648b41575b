namespace Porcelain.Engine.Core;

/// <summary>Steps the physics world in frame step 2, after the components' physics steps.</summary>
public interface IPhysicsSystem : IEngineSystem
{
    /// <summary>Advances the world one fixed step and delivers its trigger steps.</summary>
    void Step(float fixedDeltaTime);
}
