namespace Porcelain.Engine.Core;

/// <summary>The engine's layers, made on first use and kept for the engine's life.</summary>
public sealed class EngineSystems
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

    public T? Find<T>() where T : class, IEngineSystem =>
        _byType.TryGetValue(typeof(T), out var existing) ? (T)existing : null;

    internal void StartFrame()
    {
        foreach (var system in _frameStart) system.FrameStarted();
    }

    internal void StepPhysics(float fixedDeltaTime)
    {
        foreach (var physics in _physics) physics.Step(fixedDeltaTime);
    }

    internal void Animate(float deltaTime)
    {
        foreach (var animation in _animation) animation.Animate(deltaTime);
    }

    internal void SceneLoaded()
    {
        foreach (var system in _byType.Values) system.SceneLoaded();
    }
}
