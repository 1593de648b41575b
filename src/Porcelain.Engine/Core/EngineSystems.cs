namespace Porcelain.Engine.Core;

/// <summary>
/// The engine's layers, kept for the engine's life. The engine makes its own in a declared order, which is the order
/// of their steps within each phase of the frame; layers added later come after them. Each call into a layer is
/// guarded like a component's step: a fault is logged and the frame goes on.
/// </summary>
public sealed class EngineSystems(DebugLog log) : IDisposable
{
    private readonly Dictionary<Type, IEngineSystem> _byType = [];
    private readonly List<IEngineSystem> _all = [];
    private readonly List<IFrameStartSystem> _frameStart = [];
    private readonly List<IPhysicsSystem> _physics = [];
    private readonly List<IAnimationSystem> _animation = [];
    private readonly List<ISuspendingSystem> _suspending = [];

    /// <summary>The layer of type <typeparamref name="T"/>, made by <paramref name="create"/> and added last when there is none yet.</summary>
    public T GetOrCreate<T>(Func<T> create) where T : class, IEngineSystem =>
        Find<T>() ?? Add(create());

    /// <summary>The layer of type <typeparamref name="T"/>, or none when it has not been made.</summary>
    public T? Find<T>() where T : class, IEngineSystem =>
        _byType.TryGetValue(typeof(T), out var existing) ? (T)existing : null;

    /// <summary>The layer of type <typeparamref name="T"/>, which the engine made.</summary>
    internal T Get<T>() where T : class, IEngineSystem => (T)_byType[typeof(T)];

    /// <summary>Adds a layer after those already there, known by <typeparamref name="T"/>.</summary>
    internal T Add<T>(T system) where T : class, IEngineSystem
    {
        if (!_byType.TryAdd(typeof(T), system)) throw new InvalidOperationException($"The engine already has a {typeof(T).Name}");
        _all.Add(system);
        if (system is IFrameStartSystem frameStart) _frameStart.Add(frameStart);
        if (system is IPhysicsSystem physics) _physics.Add(physics);
        if (system is IAnimationSystem animation) _animation.Add(animation);
        if (system is ISuspendingSystem suspending) _suspending.Add(suspending);
        return system;
    }

    /// <summary>The first layer that suspends the game now, or none.</summary>
    internal ISuspendingSystem? Suspending()
    {
        foreach (var system in _suspending)
            if (system.SuspendsGame) return system;
        return null;
    }

    internal void RunSuspended(ISuspendingSystem system, float realSeconds)
    {
        try { system.RunSuspended(realSeconds); }
        catch (Exception e) { Report(system, nameof(ISuspendingSystem.RunSuspended), e); }
    }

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

    internal void SceneEnded()
    {
        foreach (var system in _all)
        {
            try { system.SceneEnded(); }
            catch (Exception e) { Report(system, nameof(IEngineSystem.SceneEnded), e); }
        }
    }

    internal void SceneLoaded()
    {
        foreach (var system in _all)
        {
            try { system.SceneLoaded(); }
            catch (Exception e) { Report(system, nameof(IEngineSystem.SceneLoaded), e); }
        }
    }

    /// <summary>Releases what the layers hold outside the managed heap, the last made first.</summary>
    public void Dispose()
    {
        for (var i = _all.Count - 1; i >= 0; i--)
            if (_all[i] is IDisposable disposable) disposable.Dispose();
    }

    private void Report(IEngineSystem system, string step, Exception error) =>
        log.Error($"{error.GetType().Name} in {system.GetType().Name} ({step}): {error.Message}");
}
