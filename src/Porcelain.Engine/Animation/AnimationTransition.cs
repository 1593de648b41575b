namespace Porcelain.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another: ready when all its conditions hold and, if it has an exit
/// time, once the state's normalized time has reached it. A transition with neither is always ready.
/// </summary>
public sealed class AnimationTransition
{
    private readonly List<TransitionCondition> _conditions = [];

    internal AnimationTransition(AnimationGraph graph, AnimationState? from, AnimationState to)
    {
        Graph = graph;
        From = from;
        To = to;
    }

    /// <summary>The state it leaves; none for a transition from any state.</summary>
    public AnimationState? From { get; }

    /// <summary>The state it leads to.</summary>
    public AnimationState To { get; }

    /// <summary>Normalized time of the state left that must have been reached; none to leave at any time.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Seconds over which the two states' poses crossfade.</summary>
    public float BlendDuration { get; private set; } = 0.1f;

    private AnimationGraph Graph { get; }

    /// <summary>Adds the condition that bool <paramref name="parameter"/> is <paramref name="value"/>.</summary>
    public AnimationTransition When(string parameter, bool value = true)
    {
        Graph.EnsureEditable();
        _conditions.Add(new TransitionCondition(parameter, Graph.AddBool(parameter), value));
        return this;
    }

    /// <summary>Waits until the state left has reached <paramref name="normalizedTime"/>.</summary>
    public AnimationTransition AfterExitTime(float normalizedTime)
    {
        Graph.EnsureEditable();
        ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Crossfades the two states' poses over <paramref name="seconds"/>.</summary>
    public AnimationTransition Blend(float seconds)
    {
        Graph.EnsureEditable();
        BlendDuration = MathF.Max(seconds, 0);
        return this;
    }

    internal bool IsReady(AnimationState current, float normalizedTime, bool[] values)
    {
        if (From is null ? To == current : From != current) return false;
        if (ExitTime is { } exit && normalizedTime < exit) return false;
        foreach (var condition in _conditions)
            if (values[condition.ParameterIndex] != condition.Value) return false;
        return true;
    }
}
