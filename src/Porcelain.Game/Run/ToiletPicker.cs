using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.UI;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Run;

/// <summary>Counts the rolls of toilet paper the player touches, and opens the gate at 45 rolls or more.</summary>
public sealed class ToiletPicker : Component
{
    [Stored] private SceneObject _player = null!;
    public AudioClip _audioClip = null!;
    private AudioSource? _audioSource;
    public float _toiletPaper = 0f;
    public Text _tpaperText = null!;
    public AnimationController anim = null!;

    /// <summary>Raised at each roll taken.</summary>
    public Event RollTaken { get; } = new();

    // Taken before the first frame, or at a contact that comes sooner: a roll placed on the player at load.
    private AudioSource PickupSound => _audioSource ??= _player.GetComponent<AudioSource>()!;

    /// <summary>The object whose sound source plays the roll's sound.</summary>
    internal void SetPlayer(SceneObject player) => _player = player;

    protected override void OnFirstFrame() => _ = PickupSound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Toiletpaper)) return;
        PickupSound.PlayOneShot(_audioClip);
        _toiletPaper += 1f;
        _tpaperText.Value = TextForm.Of(_toiletPaper);
        Engine.Remove(other.SceneObject);
        RollTaken.Raise();
    }

    protected override void OnPhysicsStep() => taper();

    private void taper()
    {
        if (_toiletPaper >= 45f) anim.SetBool(AnimationParameters.IsOpen, true);
    }
}
