using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Run;

/// <summary>A battery pickup: the player inside its volume takes it, adding 15 to the flashlight's charge.</summary>
public sealed class Battery : Component
{
    [Stored] private SceneObject _player = null!;
    public AudioClip _audioClip = null!;
    private AudioSource? _audioSource;

    // Taken before the first frame, or at a contact that comes sooner: a battery placed on the player at load.
    private AudioSource PickupSound => _audioSource ??= _player.GetComponent<AudioSource>()!;

    /// <summary>The object whose sound source plays the pickup sound.</summary>
    internal void SetPlayer(SceneObject player) => _player = player;

    protected override void OnFirstFrame() => _ = PickupSound;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player)) return;
        PickupSound.PlayOneShot(_audioClip);
        other.SceneObject.GetComponent<Fonarik>()!.TakeBattery(15);
        Engine.Remove(SceneObject);
    }
}
