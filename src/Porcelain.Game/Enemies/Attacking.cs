using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;

namespace Porcelain.Game.Enemies;

/// <summary>The monster's attack state: stands facing the player, tilting to look up or down at it, until it is out of reach.</summary>
public sealed class Attacking : StateBehaviour
{
    private SceneObject player = null!;

    public override void OnStateEnter(AnimationController animator) => player = animator.Engine.FindWithTag("Player")!;

    public override void OnStateUpdate(AnimationController animator)
    {
        var target = player.Placement.Position;
        animator.Placement.LookAt(target, Placement.WorldUp);
        var distance = Vector3.Distance(animator.Placement.Position, target);
        if (distance > 2) animator.SetBool("isAttacking", false);
        if (distance > 10) animator.SetBool("isChasing", false);
    }
}
