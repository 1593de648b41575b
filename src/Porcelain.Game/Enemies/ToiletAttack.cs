using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Contact;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// The toilet monster's contact volume: every time the player enters, the bite starts and costs 30 health; anything
/// leaving the volume stops the bite. Not through a wall or a shut door: the bite waits until nothing stands between them.
/// </summary>
public sealed class ToiletAttack : Component
{
    private AnimationController? anim;
    private readonly MonsterReach reach = new();

    // Looked up before the first frame, or at a contact that comes sooner: a toilet on the player at load.
    private AnimationController Bite => anim ??= GetComponent<AnimationController>()!;

    protected override void OnFirstFrame() => _ = Bite;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player) && reach.Enters(other, SceneObject, other.SceneObject)) BiteInto(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (reach.Stays(other, SceneObject, other.SceneObject)) BiteInto(other);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        reach.Leaves(other);
        Bite.SetBool(AnimationParameters.IsAttack, false);
    }

    private void BiteInto(Collider player)
    {
        Bite.SetBool(AnimationParameters.IsAttack, true);
        player.SceneObject.GetComponent<Player>()!.TakeDamage(30);
    }
}
