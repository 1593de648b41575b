namespace Porcelain.Engine.Animation;

/// <summary>
/// The layout of an animation state machine, shared by every controller that uses it: bool parameters with their
/// starting values, the states of layer 0, the transitions in the order they are tried, and the initial state.
/// Built once by the scene; it can no longer change once a controller uses it.
/// </summary>
public sealed class AnimationGraph
{
    private readonly List<AnimationState> _states = [];
    private readonly List<AnimationTransition> _transitions = [];
    private readonly Dictionary<string, int> _parameterIndex = [];
    private readonly List<bool> _defaults = [];
    private AnimationState? _initial;

    /// <summary>The states in the order they were added.</summary>
    public IReadOnlyList<AnimationState> States => _states;

    /// <summary>All transitions in the order they are tried; the first ready one is taken.</summary>
    public IReadOnlyList<AnimationTransition> Transitions => _transitions;

    /// <summary>The state a controller starts in; the first state added unless set.</summary>
    public AnimationState? InitialState
    {
        get => _initial ?? (_states.Count > 0 ? _states[0] : null);
        set
        {
            EnsureEditable();
            if (value is not null && value.Graph != this) throw new ArgumentException("The state belongs to another graph", nameof(value));
            _initial = value;
        }
    }

    internal bool InUse { get; private set; }

    /// <summary>The objects the clips move, by path from the controller's object; each state's clip tracks index into it.</summary>
    internal string[] TargetPaths { get; private set; } = [];

    internal int ParameterCount => _defaults.Count;

    /// <summary>Adds a state; its name must be new to the graph.</summary>
    public AnimationState AddState(string name, AnimationClip? clip = null, bool loop = false, float speed = 1f)
    {
        EnsureEditable();
        if (StateIndex(name) >= 0) throw new ArgumentException($"The graph already has a state named {name}", nameof(name));
        var state = new AnimationState(this, _states.Count, name, clip, loop, speed);
        _states.Add(state);
        return state;
    }

    /// <summary>A transition tried while the controller is in <paramref name="from"/>.</summary>
    public AnimationTransition AddTransition(AnimationState from, AnimationState to) => Add(from, to);

    /// <summary>A transition tried in whatever state the controller is, except the state it leads to.</summary>
    public AnimationTransition AddTransitionFromAnyState(AnimationState to) => Add(null, to);

    /// <summary>Declares a bool parameter with its starting value (conditions declare theirs, starting false).</summary>
    public void AddBool(string name, bool startsAs)
    {
        var index = AddBool(name);
        _defaults[index] = startsAs;
    }

    internal int AddBool(string name)
    {
        EnsureEditable();
        if (_parameterIndex.TryGetValue(name, out var index)) return index;
        _parameterIndex[name] = _defaults.Count;
        _defaults.Add(false);
        return _defaults.Count - 1;
    }

    internal int ParameterIndex(string name) => _parameterIndex.GetValueOrDefault(name, -1);

    internal bool StartingValue(int parameter) => _defaults[parameter];

    internal int StateIndex(string name) => _states.FindIndex(s => s.Name == name);

    internal void EnsureEditable()
    {
        if (InUse) throw new InvalidOperationException("The animation graph is in use by a controller and can no longer change");
    }

    /// <summary>Fixes the layout for use: gathers the animated objects and which track of each state moves each one.</summary>
    internal void Freeze()
    {
        if (InUse) return;
        InUse = true;
        var paths = new List<string>();
        foreach (var state in _states)
            if (state.Clip is { } clip)
            {
                clip.InUse = true;
                foreach (var track in clip.Tracks)
                    if (!paths.Contains(track.Path)) paths.Add(track.Path);
            }
        TargetPaths = [.. paths];
        foreach (var state in _states)
        {
            var tracks = new ClipTrack?[paths.Count];
            if (state.Clip is { } clip)
                foreach (var track in clip.Tracks) tracks[paths.IndexOf(track.Path)] = track;
            state.TrackOfTarget = tracks;
        }
    }

    private AnimationTransition Add(AnimationState? from, AnimationState to)
    {
        EnsureEditable();
        if (to.Graph != this || (from is not null && from.Graph != this))
            throw new ArgumentException("Both states must belong to this graph");
        var transition = new AnimationTransition(this, from, to);
        _transitions.Add(transition);
        return transition;
    }
}
