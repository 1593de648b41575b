using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// The hinge's creak, heard from the doorway, when a monster walking in opens a shut door: often the first a player
/// knows of it. It only listens; opening the door is the doorway's own work.
/// </summary>
public sealed class MonsterDoorCreak : Component
{
    public AnimationController door = null!;
    public AudioClip creak = null!;
    private AudioSource source = null!;
    // As at the last frame, so it does not matter whether the doorway's opening ran before this in a contact.
    private bool wasShut = true;

    protected override void OnFirstFrame() => source = GetComponent<AudioSource>()!;

    protected override void OnFrame() => wasShut = !door.GetBool(AnimationParameters.IsOpen);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!wasShut || other.SceneObject.GetComponent<EnemyCharacterController>() is null) return;
        source.PlayOneShot(creak);
        wasShut = false;
    }
}
