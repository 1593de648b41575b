using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Animation;

/// <summary>
/// Runs an animation graph for its object: bool parameters, the current state of layer 0 and its normalized time,
/// transitions, state behaviours and the clips' poses, every frame in the animation step on scaled time (time scale 0
/// holds the pose; behaviours and transitions still run). The graph is shared; parameters, time and behaviour
/// instances are this controller's own, made fresh when it is created, so a copy starts anew in the initial state.
/// </summary>
public sealed class AnimationController : Component
{
    [Stored] private AnimationGraph? _graph;

    private AnimationSystem _system = null!;
    private AnimationGraph? _builtFor;
    private bool[] _values = [];
    private StateBehaviour[][] _behaviours = [];
    private Placement?[] _targets = [];
    private TargetPose[] _blendStart = [];
    private List<string>? _warned;
    private AnimationState? _state;
    private AnimationState? _pendingExit;
    private AnimationState? _blendFrom;
    private float _time;
    private float _blendFromTime;
    private float _blendElapsed;
    private float _blendDuration;
    private bool _entered;

    /// <summary>The shared layout this controller runs; setting it starts the controller afresh.</summary>
    public AnimationGraph? Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            Build();
        }
    }

    /// <summary>Sets a bool parameter; a name the graph does not have is warned of once and ignored.</summary>
    public void SetBool(string name, bool value)
    {
        var index = Parameter(name);
        if (index >= 0) _values[index] = value;
    }

    /// <summary>A bool parameter's value; false, warned of once, for a name the graph does not have.</summary>
    public bool GetBool(string name)
    {
        var index = Parameter(name);
        return index >= 0 && _values[index];
    }

    /// <summary>
    /// Switches layer <paramref name="layer"/> (only 0 exists) to the state named <paramref name="stateName"/> at
    /// <paramref name="normalizedTime"/>, without a blend; the pose shows at once, the behaviours hear of it in the
    /// next animation step (the old state's exit, then the new one's entry).
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        EnsureBuilt();
        if (_graph is null || !IsLayer(layer)) return;
        var index = _graph.StateIndex(stateName);
        if (index < 0)
        {
            Log.Error($"The animation graph on '{SceneObject.Name}' has no state named {stateName}");
            return;
        }
        if (_entered) _pendingExit = _state;
        _entered = false;
        _state = _graph.States[index];
        _time = normalizedTime * _state.Length;
        _blendFrom = null;
        ApplyPose();
    }

    /// <summary>The current state of layer <paramref name="layer"/> (only 0 exists).</summary>
    public AnimationStateInfo GetCurrentStateInfo(int layer)
    {
        EnsureBuilt();
        if (_state is null || !IsLayer(layer)) return new AnimationStateInfo("", 0, 0, false);
        return new AnimationStateInfo(_state.Name, _time / _state.Length, _state.Length, _state.Loop);
    }

    /// <summary>True while the poses of two states crossfade.</summary>
    public bool IsBlending => _blendFrom is not null;

    /// <summary>This controller's first behaviour of type <typeparamref name="T"/>, on any state.</summary>
    public T? GetBehaviour<T>() where T : StateBehaviour
    {
        foreach (var behaviours in _behaviours)
            foreach (var behaviour in behaviours)
                if (behaviour is T found) return found;
        return null;
    }

    /// <inheritdoc/>
    protected internal override void OnCreate()
    {
        _system = AnimationSystem.Of(Engine);
        EnsureBuilt();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => _system.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => _system.Remove(this);

    /// <summary>One animation step: pending exit and entry, time, transitions, the state's update, then the pose.</summary>
    internal void Advance(float deltaTime)
    {
        EnsureBuilt();
        if (_state is null) return;
        if (_pendingExit is { } left)
        {
            _pendingExit = null;
            Call(left, StateCallback.Exit);
        }
        if (!_entered)
        {
            _entered = true;
            Call(_state, StateCallback.Enter);
            ApplyPose();
            return;
        }

        _time += deltaTime * _state.Speed;
        if (_blendFrom is not null)
        {
            _blendFromTime += deltaTime * _blendFrom.Speed;
            _blendElapsed += deltaTime;
            if (_blendElapsed >= _blendDuration) _blendFrom = null;
        }
        // A blend runs to its end before the next transition is looked at.
        if (_blendFrom is null && ReadyTransition() is { } transition) Take(transition);
        else Call(_state, StateCallback.Update);
        ApplyPose();
    }

    // A copy, or a builder that set the graph as scene data, gets its own parameters and behaviours here.
    private void EnsureBuilt()
    {
        if (_builtFor != _graph) Build();
    }

    private void Build()
    {
        _builtFor = _graph;
        _state = _blendFrom = _pendingExit = null;
        _entered = false;
        _time = 0;
        if (_graph is null) return;
        _graph.Freeze();
        _values = new bool[_graph.ParameterCount];
        for (var i = 0; i < _values.Length; i++) _values[i] = _graph.StartingValue(i);
        _behaviours = new StateBehaviour[_graph.States.Count][];
        for (var s = 0; s < _behaviours.Length; s++)
        {
            var makers = _graph.States[s].BehaviourMakers;
            _behaviours[s] = new StateBehaviour[makers.Count];
            for (var b = 0; b < makers.Count; b++) _behaviours[s][b] = makers[b]();
        }
        _targets = new Placement?[_graph.TargetPaths.Length];
        for (var t = 0; t < _targets.Length; t++) _targets[t] = Resolve(_graph.TargetPaths[t]);
        _blendStart = new TargetPose[_targets.Length];
        _state = _graph.InitialState;
    }

    private AnimationTransition? ReadyTransition()
    {
        var transitions = _graph!.Transitions;
        var normalizedTime = _time / _state!.Length;
        for (var i = 0; i < transitions.Count; i++)
            if (transitions[i].IsReady(_state, normalizedTime, _values)) return transitions[i];
        return null;
    }

    private void Take(AnimationTransition transition)
    {
        var left = _state!;
        Call(left, StateCallback.Exit);
        if (transition.BlendDuration > 0 && _targets.Length > 0)
        {
            for (var t = 0; t < _targets.Length; t++)
                if (_targets[t] is { } target) _blendStart[t] = new TargetPose(target.LocalPosition, target.LocalRotation, target.LocalScale);
            _blendFrom = left;
            _blendFromTime = _time;
            _blendElapsed = 0;
            _blendDuration = transition.BlendDuration;
        }
        _state = transition.To;
        _time = 0;
        Call(_state, StateCallback.Enter);
    }

    private void Call(AnimationState state, StateCallback callback)
    {
        var behaviours = _behaviours[state.Index];
        for (var i = 0; i < behaviours.Length; i++)
        {
            try
            {
                switch (callback)
                {
                    case StateCallback.Enter: behaviours[i].OnStateEnter(this); break;
                    case StateCallback.Update: behaviours[i].OnStateUpdate(this); break;
                    case StateCallback.Exit: behaviours[i].OnStateExit(this); break;
                }
            }
            catch (Exception e)
            {
                Engine.Runner.ReportSetupError(this, $"{behaviours[i].GetType().Name}.OnState{callback}", e);
            }
        }
    }

    private void ApplyPose()
    {
        if (_state is null || _targets.Length == 0) return;
        var from = _blendFrom;
        var weight = from is null ? 1f : Math.Clamp(_blendElapsed / _blendDuration, 0f, 1f);
        var toTime = ClipTime(_state, _time);
        var fromTime = from is null ? 0 : ClipTime(from, _blendFromTime);
        for (var t = 0; t < _targets.Length; t++)
        {
            var target = _targets[t];
            var to = _state.TrackOfTarget[t];
            var was = from?.TrackOfTarget[t];
            if (target is null || (to is null && was is null)) continue;
            var start = _blendStart[t];
            if (to?.Position is not null || was?.Position is not null)
                target.LocalPosition = Mix(was?.Position, fromTime, to?.Position, toTime, start.Position, weight);
            if (to?.Rotation is not null || was?.Rotation is not null)
                target.LocalRotation = Mix(was?.Rotation, fromTime, to?.Rotation, toTime, start.Rotation, weight);
            if (to?.Scale is not null || was?.Scale is not null)
                target.LocalScale = Mix(was?.Scale, fromTime, to?.Scale, toTime, start.Scale, weight);
        }
    }

    // Where in its clip a state is: wrapped when it loops, held at the last key when it does not.
    private static float ClipTime(AnimationState state, float time)
    {
        var length = state.Clip?.Length ?? 0;
        if (length <= 0) return 0;
        if (!state.Loop) return Math.Clamp(time, 0, length);
        var wrapped = time % length;
        return wrapped < 0 ? wrapped + length : wrapped;
    }

    // A value the other clip does not key comes from the pose the blend started from.
    private static Vector3 Mix(Keyframe<Vector3>[]? from, float fromTime, Keyframe<Vector3>[]? to, float toTime, Vector3 start, float weight)
    {
        var target = to is null ? start : ClipTrack.Sample(to, toTime);
        if (weight >= 1) return target;
        return Vector3.Lerp(from is null ? start : ClipTrack.Sample(from, fromTime), target, weight);
    }

    private static Quaternion Mix(Keyframe<Quaternion>[]? from, float fromTime, Keyframe<Quaternion>[]? to, float toTime, Quaternion start, float weight)
    {
        var target = to is null ? start : ClipTrack.Sample(to, toTime);
        if (weight >= 1) return target;
        return Quaternion.Slerp(from is null ? start : ClipTrack.Sample(from, fromTime), target, weight);
    }

    private bool IsLayer(int layer)
    {
        if (layer == 0) return true;
        Log.Error($"The animation controller on '{SceneObject.Name}' has only layer 0, not layer {layer}");
        return false;
    }

    private int Parameter(string name)
    {
        EnsureBuilt();
        if (_graph is null)
        {
            if (FirstWarning("")) Log.Warning($"The animation controller on '{SceneObject.Name}' has no graph");
            return -1;
        }
        var index = _graph.ParameterIndex(name);
        if (index < 0 && FirstWarning(name)) Log.Warning($"The animation graph on '{SceneObject.Name}' has no parameter named {name}");
        return index;
    }

    // Set-up faults are met every frame; one line each is enough.
    private bool FirstWarning(string key)
    {
        _warned ??= [];
        if (_warned.Contains(key)) return false;
        _warned.Add(key);
        return true;
    }

    private Placement? Resolve(string path)
    {
        var at = SceneObject;
        if (path.Length == 0) return at.Placement;
        foreach (var name in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in at.Children)
                if (child.Name == name) { next = child; break; }
            if (next is null)
            {
                Log.Warning($"The animation controller on '{SceneObject.Name}' finds no object at {path}");
                return null;
            }
            at = next;
        }
        return at.Placement;
    }
}
