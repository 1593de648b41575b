namespace Porcelain.Engine.Animation;

/// <summary>A state of an animation graph: its clip, how fast and whether it loops, and the behaviours made for it.</summary>
public sealed class AnimationState
{
    private readonly List<Func<StateBehaviour>> _behaviours = [];

    internal AnimationState(AnimationGraph graph, int index, string name, AnimationClip? clip, bool loop, float speed)
    {
        Graph = graph;
        Index = index;
        Name = name;
        Clip = clip;
        Loop = loop;
        Speed = speed;
    }

    /// <summary>The state's name, unique in its graph.</summary>
    public string Name { get; }

    /// <summary>The clip it plays; none for a state that moves nothing.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Whether its clip starts again at the end instead of holding the last pose.</summary>
    public bool Loop { get; }

    /// <summary>Multiplies the passing of time in this state.</summary>
    public float Speed { get; }

    /// <summary>Seconds of one play: the clip's length, or 1 for a state without a clip or with a clip of no length.</summary>
    public float Length => Clip is { Length: > 0 } clip ? clip.Length : 1f;

    internal AnimationGraph Graph { get; }
    internal int Index { get; }
    internal IReadOnlyList<Func<StateBehaviour>> BehaviourMakers => _behaviours;

    /// <summary>For each of the graph's animated objects, the track of this state's clip that moves it, or none.</summary>
    internal ClipTrack?[] TrackOfTarget { get; set; } = [];

    /// <summary>Attaches a behaviour: every controller calls <paramref name="make"/> once, when it is created.</summary>
    public AnimationState AddBehaviour(Func<StateBehaviour> make)
    {
        Graph.EnsureEditable();
        _behaviours.Add(make);
        return this;
    }

    /// <summary>Attaches a behaviour of type <typeparamref name="T"/>, made once per controller.</summary>
    public AnimationState AddBehaviour<T>() where T : StateBehaviour, new() => AddBehaviour(() => new T());
}
