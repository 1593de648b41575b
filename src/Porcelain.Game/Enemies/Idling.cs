using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// The monster's idle state: asks for a patrol after 5 s and for a chase when the player comes near; a monster with
/// senses asks for a chase only on seeing the player, and goes to look where it has a lead.
/// </summary>
public sealed class Idling : StateBehaviour
{
    private readonly float chaseRange = 10f;
    private float timer;
    private SceneObject? player;
    private MonsterSenses? senses;

    public override void OnStateEnter(AnimationController animator)
    {
        timer = 0;
        player = animator.Engine.FindWithTag(Tags.Player);
        senses = MonsterSenses.Of(animator);
    }

    public override void OnStateUpdate(AnimationController animator)
    {
        timer += animator.Time.DeltaTime;
        if (timer > 5) animator.SetBool(AnimationParameters.IsPatroling, true);
        if (senses is not null) senses.Notice(animator);
        else if (PlayerDistance.From(animator.Placement, player) < chaseRange) animator.SetBool(AnimationParameters.IsChasing, true);
    }
}
