using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Run;

namespace Porcelain.Game.Enemies;

/// <summary>
/// The toilet monster's contact volume: every time the player enters, the bite starts and costs 30 health; anything
/// leaving the volume stops the bite.
/// </summary>
public sealed class ToiletAttack : Component
{
    private AnimationController? anim;

    // Looked up before the first frame, or at a contact that comes sooner: a toilet on the player at load.
    private AnimationController Bite => anim ??= GetComponent<AnimationController>()!;

    protected override void OnFirstFrame() => _ = Bite;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player")) return;
        Bite.SetBool("isAttack", true);
        other.SceneObject.GetComponent<Player>()!.TakeDamage(30);
    }

    protected override void OnTriggerLeave(Collider other) => Bite.SetBool("isAttack", false);
}
