using Porcelain.Engine.Animation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// The animation graph both kinds of monster run: idle, patrol, chase and attack with their behaviours, the three bool
/// parameters the behaviours write, and "isAttack", which the toilet's contact volume sets for its bite. A monster with
/// senses (<see cref="MonsterSenses"/>) also searches: it creeps to its lead ("isSearching") and looks about there
/// ("isLooking") before it patrols again; without senses nothing sets those two, so it never leaves the four states.
/// <para>
/// The transitions from one state are tried in the order listed and the first that holds wins. A chase comes first: when
/// one update asks both for a patrol and for a chase (the player steps near just as idling ends), the monster chases; and
/// a monster that loses the player stops hunting before anything else. A finished chase or attack goes back to patrol
/// while "isPatroling" is still set (the monster was patrolling, or had idled long enough to), and to idle otherwise.
/// </para>
/// </summary>
public static class MonsterStateMachine
{
    private const float BlendSeconds = 0.2f;

    // The waddle played slow while it creeps.
    private const float CreepPace = 0.6f;

    /// <summary>A new graph whose patrol walks the children of the object tagged <paramref name="pointsName"/>.</summary>
    public static AnimationGraph Build(string pointsName, MonsterClips? clips = null)
    {
        clips ??= new MonsterClips();
        var graph = new AnimationGraph();
        var idle = graph.AddState(AnimationStates.Idle, clips.Idle, loop: true).AddBehaviour<Idling>();
        var patrol = graph.AddState(AnimationStates.Patrol, clips.Walk, loop: true).AddBehaviour(() => Patrolling(pointsName));
        var chase = graph.AddState(AnimationStates.Chase, clips.Chase, loop: true).AddBehaviour<Chasing>();
        var attack = graph.AddState(AnimationStates.Attack, clips.Attack, loop: true).AddBehaviour<Attacking>();
        var search = graph.AddState(AnimationStates.Search, clips.Walk, loop: true, speed: CreepPace).AddBehaviour<Searching>();
        var lookAbout = graph.AddState(AnimationStates.LookAbout, clips.Idle, loop: true).AddBehaviour<LookingAbout>();
        graph.InitialState = idle;
        graph.AddBool(AnimationParameters.IsPatroling, false);
        graph.AddBool(AnimationParameters.IsChasing, false);
        graph.AddBool(AnimationParameters.IsAttacking, false);
        graph.AddBool(AnimationParameters.IsAttack, false);
        graph.AddBool(AnimationParameters.IsSearching, false);
        graph.AddBool(AnimationParameters.IsLooking, false);

        Add(graph, idle, chase).When(AnimationParameters.IsChasing);
        Add(graph, idle, search).When(AnimationParameters.IsSearching);
        Add(graph, idle, patrol).When(AnimationParameters.IsPatroling);
        Add(graph, patrol, chase).When(AnimationParameters.IsChasing);
        Add(graph, patrol, search).When(AnimationParameters.IsSearching);
        Add(graph, patrol, idle).When(AnimationParameters.IsPatroling, false);
        foreach (var hunting in new[] { chase, attack })
        {
            Add(graph, hunting, search).When(AnimationParameters.IsChasing, false).When(AnimationParameters.IsSearching);
            Add(graph, hunting, patrol).When(AnimationParameters.IsChasing, false).When(AnimationParameters.IsPatroling);
            Add(graph, hunting, idle).When(AnimationParameters.IsChasing, false).When(AnimationParameters.IsPatroling, false);
        }
        Add(graph, chase, attack).When(AnimationParameters.IsAttacking);
        Add(graph, attack, chase).When(AnimationParameters.IsAttacking, false);
        foreach (var searching in new[] { search, lookAbout }) Add(graph, searching, chase).When(AnimationParameters.IsChasing);
        Add(graph, search, lookAbout).When(AnimationParameters.IsLooking);
        Add(graph, search, patrol).When(AnimationParameters.IsSearching, false);
        Add(graph, lookAbout, patrol).When(AnimationParameters.IsSearching, false);
        Add(graph, lookAbout, search).When(AnimationParameters.IsLooking, false);
        return graph;
    }

    private static AnimationTransition Add(AnimationGraph graph, AnimationState from, AnimationState to) =>
        graph.AddTransition(from, to).Blend(BlendSeconds);

    private static PatrolBehaviour Patrolling(string pointsName)
    {
        var patrol = new PatrolBehaviour();
        patrol.SetPointsName(pointsName);
        return patrol;
    }
}
