using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;

namespace Porcelain.Scenes.Furnishings;

/// <summary>Plays a piece's sound from its own source as its "Open" or "Close" motion starts.</summary>
internal sealed class FurnitureSound(AudioClip clip) : StateBehaviour
{
    public override void OnStateEnter(AnimationController animator)
    {
        // A piece set open in the scene starts at the end of its opening: no motion, so no sound.
        if (animator.GetCurrentStateInfo(0).NormalizedTime >= 1) return;
        if (animator.GetComponent<AudioSource>() is not { } source) return;
        source.Clip = clip;
        source.Play();
    }
}
