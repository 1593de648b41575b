namespace Porcelain.Engine.Core;

/// <summary>
/// An object of the scene: a name, a tag, an active flag, a placement, a parent with ordered children, and components.
/// A template is an object outside the world: it is never called and never found, only copied.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private string _tag = "Untagged";

    internal SceneObject(GameEngine engine, string name, bool isLive)
    {
        Engine = engine;
        Name = name;
        IsLive = isLive;
        Placement = new Placement(this);
    }

    /// <summary>The engine the object belongs to.</summary>
    public GameEngine Engine { get; }
    /// <summary>The object's name, not necessarily unique.</summary>
    public string Name { get; set; }
    /// <summary>Where the object is.</summary>
    public Placement Placement { get; }

    /// <summary>The tag, compared exactly.</summary>
    public string Tag
    {
        get => _tag;
        set
        {
            if (_tag == value) return;
            if (IsLive) Engine.Objects.Retag(this, _tag, value);
            _tag = value;
        }
    }

    /// <summary>Whether the object's tag is exactly <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => _tag == tag;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and all its ancestors active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>False for templates: objects outside the world that only serve to be copied.</summary>
    public bool IsLive { get; }

    /// <summary>True once removal was asked for; the object is still found until the end of the frame.</summary>
    public bool IsRemoved => RemovalPending || RemovalDone;

    internal bool RemovalPending { get; set; }
    internal bool RemovalDone { get; set; }
    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>The object this one hangs under, or none at the top.</summary>
    public SceneObject? Parent { get; private set; }
    /// <summary>The child objects in order.</summary>
    public IReadOnlyList<SceneObject> Children => _children;
    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The top of this object's hierarchy.</summary>
    public SceneObject Root
    {
        get
        {
            var top = this;
            while (top.Parent is not null) top = top.Parent;
            return top;
        }
    }

    /// <summary>Makes a new child object, live when this object is.</summary>
    public SceneObject CreateChild(string name)
    {
        var child = Engine.Objects.Create(name, IsLive);
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Shows or hides the object and with it all its descendants.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActiveInHierarchy();
    }

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (none: to the top). Keeping the world placement
    /// recomputes the local one; otherwise the local placement stays and the world one follows the new parent.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant");

        var world = keepWorldPlacement ? Placement.CaptureWorld() : default;
        if (Parent is null) Engine.Objects.RootRemoved(this);
        else Parent._children.Remove(this);

        Parent = parent;
        if (parent is null) Engine.Objects.RootAdded(this);
        else parent._children.Add(this);

        if (keepWorldPlacement) Placement.RestoreWorld(world);
        else Placement.MarkMoved();
        RefreshActiveInHierarchy();
    }

    /// <summary>Keeps this object's whole hierarchy alive across scene loads.</summary>
    public void SurviveSceneLoads() => Root.SurvivesSceneLoads = true;

    /// <summary>
    /// Adds a component, after the components it requires that the object lacks; on a live object outside a scene
    /// build its creation step runs at once.
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>Adds a component with <paramref name="configure"/> applied first, so even its creation step sees those settings.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new()
    {
        AddRequired(typeof(T));
        var component = new T { SceneObject = this };
        configure(component);
        return (T)Attach(component);
    }

    /// <summary>Adds a component of <paramref name="type"/>, with any component it requires first.</summary>
    public Component AddComponent(Type type)
    {
        AddRequired(type);
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Whether a component of <paramref name="type"/>, other than <paramref name="except"/>, is here and staying.</summary>
    internal bool HasComponent(Type type, Component? except = null)
    {
        foreach (var component in _components)
            if (component != except && !component.IsRemoved && type.IsInstanceOfType(component)) return true;
        return false;
    }

    private void AddRequired(Type type)
    {
        foreach (var required in RequiredComponents.Of(type))
            if (!HasComponent(required)) AddComponent(required);
    }

    private Component Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
        if (IsLive) Engine.Runner.Added(component);
        return component;
    }

    internal void DetachComponent(Component component) => _components.Remove(component);

    internal void DetachFromParent()
    {
        if (Parent is null) Engine.Objects.RootRemoved(this);
        else Parent._children.Remove(this);
        Parent = null;
    }

    /// <summary>The first component on this object that is a <typeparamref name="T"/> (a class or an interface).</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>Every component on this object that is a <typeparamref name="T"/>, in order.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in _components)
            if (component is T match) found.Add(match);
        return found;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or its ancestors, nearest first.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (!includeInactive && !o.ActiveInHierarchy) continue;
            var found = o.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or its descendants, depth first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var found = GetComponent<T>();
        if (found is not null) return found;
        foreach (var child in _children)
        {
            found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and its descendants, depth first in sibling order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var component in _components)
            if (component is T match) found.Add(match);
        foreach (var child in _children)
            child.CollectInChildren(found, includeInactive);
    }

    /// <summary>
    /// Runs the parameterless method <paramref name="methodName"/>, private ones included, on every component of this
    /// object and of its active descendants that has one. A name that no component there has is logged.
    /// </summary>
    public void SendMessage(string methodName)
    {
        if (Engine.Messages.Broadcast(this, methodName) == 0)
            Engine.Log.Warning($"No component on '{Name}' or its active children has a method named {methodName}");
    }

    internal void RefreshActiveInHierarchy()
    {
        var active = ActiveSelf && (Parent is null || Parent.ActiveInHierarchy);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        // Index loops: an enable step may add components or children.
        if (IsLive)
            for (var i = 0; i < _components.Count; i++)
                Engine.Runner.EnabledChanged(_components[i]);
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActiveInHierarchy();
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
