using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>The monster's chase state: follows the player at speed 2, asks for an attack within 2 units, gives up beyond 10.</summary>
public sealed class Chasing : StateBehaviour
{
    private readonly float attackRange = 2f;
    private NavigationAgent agent = null!;
    private SceneObject? player;

    public override void OnStateEnter(AnimationController animator)
    {
        agent = animator.GetComponent<NavigationAgent>()!;
        agent.Speed = 2;
        player = animator.Engine.FindWithTag(Tags.Player);
    }

    public override void OnStateUpdate(AnimationController animator)
    {
        if (player is not null) agent.SetDestination(player.Placement.Position);
        var distance = PlayerDistance.From(animator.Placement, player);
        if (distance < attackRange) animator.SetBool(AnimationParameters.IsAttacking, true);
        if (distance > 10) animator.SetBool(AnimationParameters.IsChasing, false);
    }

    public override void OnStateExit(AnimationController animator)
    {
        agent.SetDestination(animator.Placement.Position);
        agent.Speed = 2;
    }
}
