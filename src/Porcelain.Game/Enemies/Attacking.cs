using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// The monster's attack state: stands facing the player, tilting to look up or down at it, until it is out of reach. A
/// monster with senses also stops when the player hides from it.
/// </summary>
public sealed class Attacking : StateBehaviour
{
    private SceneObject? player;
    private MonsterSenses? senses;

    public override void OnStateEnter(AnimationController animator)
    {
        player = animator.Engine.FindWithTag(Tags.Player);
        senses = MonsterSenses.Of(animator);
    }

    public override void OnStateUpdate(AnimationController animator)
    {
        if (player is not null) animator.Placement.LookAt(player.Placement.Position, Placement.WorldUp);
        var distance = PlayerDistance.From(animator.Placement, player);
        if (distance > 2) animator.SetBool(AnimationParameters.IsAttacking, false);
        if (distance > 10) animator.SetBool(AnimationParameters.IsChasing, false);
        if (senses is { PlayerHidden: true }) animator.SetBool(AnimationParameters.IsAttacking, false);
    }
}
