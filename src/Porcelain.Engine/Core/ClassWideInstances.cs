namespace Porcelain.Engine.Core;

/// <summary>
/// What lives as long as the engine, one of each type: the class-wide instances that outlive scene loads (the first
/// registered stays) and the game's engine-wide state. Each engine has its own, so two engines in one process never
/// see each other's.
/// </summary>
public sealed class ClassWideInstances
{
    private readonly Dictionary<Type, object> _byType = [];

    /// <summary>The registered <typeparamref name="T"/>, or none.</summary>
    public T? Find<T>() where T : class => _byType.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>The one <typeparamref name="T"/> of the engine, made when first asked for.</summary>
    public T Get<T>() where T : class, new()
    {
        if (Find<T>() is { } found) return found;
        var made = new T();
        _byType.Add(typeof(T), made);
        return made;
    }

    /// <summary>Registers <paramref name="instance"/> unless a <typeparamref name="T"/> is registered already; true when it is now.</summary>
    public bool TryRegister<T>(T instance) where T : class => _byType.TryAdd(typeof(T), instance);

    /// <summary>Forgets <paramref name="instance"/> when it is the registered <typeparamref name="T"/>.</summary>
    public void Forget<T>(T instance) where T : class
    {
        if (Find<T>() == instance) _byType.Remove(typeof(T));
    }
}
