using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;

namespace Porcelain.Game.Enemies;

/// <summary>The monster's idle state: asks for a patrol after 5 s and for a chase when the player comes near.</summary>
public sealed class Idling : StateBehaviour
{
    private readonly float chaseRange = 10f;
    private float timer;
    private SceneObject player = null!;

    public override void OnStateEnter(AnimationController animator)
    {
        timer = 0;
        player = animator.Engine.FindWithTag("Player")!;
    }

    public override void OnStateUpdate(AnimationController animator)
    {
        timer += animator.Time.DeltaTime;
        if (timer > 5) animator.SetBool("isPatroling", true);
        if (Vector3.Distance(animator.Placement.Position, player.Placement.Position) < chaseRange) animator.SetBool("isChasing", true);
    }
}
