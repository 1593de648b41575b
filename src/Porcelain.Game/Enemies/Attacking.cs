using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>The monster's attack state: stands facing the player, tilting to look up or down at it, until it is out of reach.</summary>
public sealed class Attacking : StateBehaviour
{
    private SceneObject? player;

    public override void OnStateEnter(AnimationController animator) => player = animator.Engine.FindWithTag(Tags.Player);

    public override void OnStateUpdate(AnimationController animator)
    {
        if (player is not null) animator.Placement.LookAt(player.Placement.Position, Placement.WorldUp);
        var distance = PlayerDistance.From(animator.Placement, player);
        if (distance > 2) animator.SetBool(AnimationParameters.IsAttacking, false);
        if (distance > 10) animator.SetBool(AnimationParameters.IsChasing, false);
    }
}
