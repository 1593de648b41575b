using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;

namespace Porcelain.Game.Enemies;

/// <summary>
/// The animation graph both kinds of monster run: idle, patrol, chase and attack with their behaviours, the three bool
/// parameters the behaviours write, and "isAttack", which the toilet's contact volume sets for its bite.
/// <para>
/// The transitions from one state are tried in the order listed and the first that holds wins. A chase comes first: when
/// one update asks both for a patrol and for a chase (the player steps near just as idling ends), the monster chases; and
/// a monster that loses the player stops hunting before anything else. A finished chase or attack goes back to patrol
/// while "isPatroling" is still set (the monster was patrolling, or had idled long enough to), and to idle otherwise.
/// </para>
/// </summary>
public static class MonsterStateMachine
{
    public const string Idle = "Idle";
    public const string Patrol = "Patrol";
    public const string Chase = "Chase";
    public const string Attack = "Attack";

    private const float BlendSeconds = 0.2f;

    /// <summary>A new graph whose patrol walks the children of the object tagged <paramref name="pointsName"/>.</summary>
    public static AnimationGraph Build(string pointsName, MonsterClips? clips = null)
    {
        clips ??= new MonsterClips();
        var graph = new AnimationGraph();
        var idle = graph.AddState(Idle, clips.Idle, loop: true).AddBehaviour<Idling>();
        var patrol = graph.AddState(Patrol, clips.Walk, loop: true).AddBehaviour(() => Patrolling(pointsName));
        var chase = graph.AddState(Chase, clips.Chase, loop: true).AddBehaviour<Chasing>();
        var attack = graph.AddState(Attack, clips.Attack, loop: true).AddBehaviour<Attacking>();
        graph.InitialState = idle;
        graph.AddBool("isPatroling", false);
        graph.AddBool("isChasing", false);
        graph.AddBool("isAttacking", false);
        graph.AddBool("isAttack", false);

        Add(graph, idle, chase).When("isChasing");
        Add(graph, idle, patrol).When("isPatroling");
        Add(graph, patrol, chase).When("isChasing");
        Add(graph, patrol, idle).When("isPatroling", false);
        foreach (var hunting in new[] { chase, attack })
        {
            Add(graph, hunting, patrol).When("isChasing", false).When("isPatroling");
            Add(graph, hunting, idle).When("isChasing", false).When("isPatroling", false);
        }
        Add(graph, chase, attack).When("isAttacking");
        Add(graph, attack, chase).When("isAttacking", false);
        return graph;
    }

    private static AnimationTransition Add(AnimationGraph graph, AnimationState from, AnimationState to) =>
        graph.AddTransition(from, to).Blend(BlendSeconds);

    private static PatrolBehaviour Patrolling(string pointsName) => StoredFields.Set(new PatrolBehaviour(), "_pointsName", pointsName);
}
