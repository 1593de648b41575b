using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// The monster's patrol state: walks to a random waypoint each time it arrives, ends the patrol after 10 s and asks for
/// a chase while the player is near. The waypoints are the children of the object tagged <c>_pointsName</c>. A monster
/// with senses walks at its own speed, scaled by the night, asks for a chase only while it sees the player, and goes to
/// look where it has a lead.
/// </summary>
public sealed class PatrolBehaviour : StateBehaviour
{
    private readonly List<SceneObject> points = [];
    private readonly float chaseRange = 10f;
    [Stored] private string _pointsName = "";
    private float timer;
    private NavigationAgent agent = null!;
    private SceneObject? player;
    private MonsterSenses? senses;

    /// <summary>The waypoints gathered so far: each entry appends the holder's children again.</summary>
    internal IReadOnlyList<SceneObject> Points => points;

    /// <summary>The tag of the object whose children are the waypoints.</summary>
    internal void SetPointsName(string pointsName) => _pointsName = pointsName;

    public override void OnStateEnter(AnimationController animator)
    {
        timer = 0;
        points.AddRange(animator.Engine.FindWithTag(_pointsName)!.Children);
        agent = animator.GetComponent<NavigationAgent>()!;
        agent.SetDestination(points[0].Placement.Position);
        player = animator.Engine.FindWithTag(Tags.Player);
        animator.Log.Info("aaa");
        senses = MonsterSenses.Of(animator);
        if (senses is not null) agent.Speed = senses.WalkSpeed * senses.SpeedScale;
    }

    public override void OnStateUpdate(AnimationController animator)
    {
        if (agent.RemainingDistance <= agent.StoppingDistance)
            agent.SetDestination(points[animator.Engine.Random.Range(0, points.Count)].Placement.Position);
        timer += animator.Time.DeltaTime;
        if (timer > 10) animator.SetBool(AnimationParameters.IsPatroling, false);
        if (senses is null) animator.SetBool(AnimationParameters.IsChasing, PlayerDistance.From(animator.Placement, player) < chaseRange);
        else senses.Notice(animator);
    }

    public override void OnStateExit(AnimationController animator) => agent.SetDestination(animator.Placement.Position);
}
