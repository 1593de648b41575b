using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>The monster's idle state: asks for a patrol after 5 s and for a chase when the player comes near.</summary>
public sealed class Idling : StateBehaviour
{
    private readonly float chaseRange = 10f;
    private float timer;
    private SceneObject? player;

    public override void OnStateEnter(AnimationController animator)
    {
        timer = 0;
        player = animator.Engine.FindWithTag(Tags.Player);
    }

    public override void OnStateUpdate(AnimationController animator)
    {
        timer += animator.Time.DeltaTime;
        if (timer > 5) animator.SetBool(AnimationParameters.IsPatroling, true);
        if (PlayerDistance.From(animator.Placement, player) < chaseRange) animator.SetBool(AnimationParameters.IsChasing, true);
    }
}
