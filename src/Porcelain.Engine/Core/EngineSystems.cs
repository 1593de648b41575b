namespace Porcelain.Engine.Core;

/// <summary>
/// The engine's layers, made on first use and kept for the engine's life. Each call into a layer is guarded like a
/// component's step: a fault is logged and the frame goes on.
/// </summary>
public sealed class EngineSystems(DebugLog log)
{
    private readonly Dictionary<Type, IEngineSystem> _byType = [];
    private readonly List<IFrameStartSystem> _frameStart = [];
    private readonly List<IPhysicsSystem> _physics = [];
    private readonly List<IAnimationSystem> _animation = [];

    /// <summary>The layer of type <typeparamref name="T"/>, made by <paramref name="create"/> when there is none yet.</summary>
    public T GetOrCreate<T>(Func<T> create) where T : class, IEngineSystem
    {
        if (_byType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var made = create();
        _byType[typeof(T)] = made;
        if (made is IFrameStartSystem frameStart) _frameStart.Add(frameStart);
        if (made is IPhysicsSystem physics) _physics.Add(physics);
        if (made is IAnimationSystem animation) _animation.Add(animation);
        return made;
    }

    /// <summary>The layer of type <typeparamref name="T"/>, or none when it has not been made.</summary>
    public T? Find<T>() where T : class, IEngineSystem =>
        _byType.TryGetValue(typeof(T), out var existing) ? (T)existing : null;

    internal void StartFrame()
    {
        foreach (var system in _frameStart)
        {
            try { system.FrameStarted(); }
            catch (Exception e) { Report(system, nameof(IFrameStartSystem.FrameStarted), e); }
        }
    }

    internal void StepPhysics(float fixedDeltaTime)
    {
        foreach (var system in _physics)
        {
            try { system.Step(fixedDeltaTime); }
            catch (Exception e) { Report(system, nameof(IPhysicsSystem.Step), e); }
        }
    }

    internal void Animate(float deltaTime)
    {
        foreach (var system in _animation)
        {
            try { system.Animate(deltaTime); }
            catch (Exception e) { Report(system, nameof(IAnimationSystem.Animate), e); }
        }
    }

    internal void SceneLoaded()
    {
        foreach (var system in _byType.Values)
        {
            try { system.SceneLoaded(); }
            catch (Exception e) { Report(system, nameof(IEngineSystem.SceneLoaded), e); }
        }
    }

    private void Report(IEngineSystem system, string step, Exception error) =>
        log.Error($"{error.GetType().Name} in {system.GetType().Name} ({step}): {error.Message}");
}
