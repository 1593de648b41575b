using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// The monster's chase state: follows the player at speed 2, asks for an attack within 2 units, gives up beyond 10. A
/// monster with senses chases at the night's speed while it sees the player; out of sight it makes for where it saw
/// the player last, and after a short grace goes to search there, or at once to the hiding place it saw the player
/// go into. Noises it hears meanwhile do not turn it.
/// </summary>
public sealed class Chasing : StateBehaviour
{
    // Long enough to follow the player round a corner, short enough that hiding pays.
    private const double GraceSeconds = 1.5;

    private readonly float attackRange = 2f;
    private NavigationAgent agent = null!;
    private SceneObject? player;
    private MonsterSenses? senses;

    public override void OnStateEnter(AnimationController animator)
    {
        agent = animator.GetComponent<NavigationAgent>()!;
        senses = MonsterSenses.Of(animator);
        agent.Speed = senses is null ? 2 : 2 * senses.SpeedScale;
        player = animator.Engine.FindWithTag(Tags.Player);
    }

    public override void OnStateUpdate(AnimationController animator)
    {
        if (senses is not null)
        {
            Hunt(animator, senses);
            return;
        }
        if (player is not null) agent.SetDestination(player.Placement.Position);
        var distance = PlayerDistance.From(animator.Placement, player);
        if (distance < attackRange) animator.SetBool(AnimationParameters.IsAttacking, true);
        if (distance > 10) animator.SetBool(AnimationParameters.IsChasing, false);
    }

    public override void OnStateExit(AnimationController animator)
    {
        // Attacking and Idling set no destination, so the old one would otherwise stay in force.
        agent.SetDestination(animator.Placement.Position);
        agent.Speed = 2;
    }

    private void Hunt(AnimationController animator, MonsterSenses senses)
    {
        if (senses.Sees && player is not null)
        {
            agent.SetDestination(player.Placement.Position);
            if (PlayerDistance.From(animator.Placement, player) < attackRange) animator.SetBool(AnimationParameters.IsAttacking, true);
            return;
        }
        agent.SetDestination(senses.LastSeen);
        var lead = senses.Lead;
        var sawGoingIn = lead is { Place: not null, Kind: LeadKind.HidingPlace };
        if (!sawGoingIn && animator.Time.Time - senses.LastSeenAt <= GraceSeconds) return;
        if (!sawGoingIn) lead.GoLook(senses.LastSeen, LeadKind.LastSeen);
        animator.SetBool(AnimationParameters.IsSearching, true);
        animator.SetBool(AnimationParameters.IsChasing, false);
    }
}
