using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Ads;
using Porcelain.Game.Contact;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Run;

/// <summary>
/// The jumpscare: a monster's touch flashes the scream picture for 0.3 s with a scream, and asks for an advert two
/// seconds later. The countdown and the routine's wait both end the picture, whichever comes first; after the last
/// blow, whose death hides this body and so its countdown, the wait does. Not through a wall or a shut door: the touch
/// waits until nothing stands between them, as the monster's own does.
/// </summary>
public sealed class PlayerControl : Component
{
    public SceneObject screamer = null!;
    public AudioClip _audioClip = null!;

    // The scene gives the jumpscare screen's own source, which the death leaves sounding: the last blow hides this
    // body, and a hidden source is silent. Without one, the source on this object.
    [Stored] private AudioSource? _audioSource;
    private bool isScreaming;
    private float screamDuration = 0.3f;
    private readonly MonsterReach reach = new();

    /// <summary>Raised at each monster's touch that sets off the jumpscare.</summary>
    public Event Caught { get; } = new();

    // Taken before the first frame, or at a touch that comes sooner: a monster on the player at load.
    private AudioSource ScreamSound => _audioSource ??= GetComponent<AudioSource>()!;

    /// <summary>The source the scream sounds from.</summary>
    internal void SetScreamSource(AudioSource source) => _audioSource = source;

    protected override void OnFirstFrame() => _ = ScreamSound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Tags.IsMonster(other.SceneObject)) return;
        if (reach.Enters(other, other.SceneObject, SceneObject)) Scare();
    }

    // A monster's touch held off by a wall between lands once the way is clear.
    protected override void OnTriggerStay(Collider other)
    {
        if (reach.Stays(other, other.SceneObject, SceneObject)) Scare();
    }

    protected override void OnTriggerLeave(Collider other) => reach.Leaves(other);

    private void Scare()
    {
        CallLater(nameof(ShowInter), 2f);
        ScreamSound.PlayOneShot(_audioClip);
        StartRoutine(ShowScreamer());
        Caught.Raise();
    }

    protected override void OnFrame()
    {
        if (!isScreaming) return;
        screamDuration -= Time.DeltaTime;
        if (screamDuration <= 0)
        {
            screamer.SetActive(false);
            isScreaming = false;
            screamDuration = 0.3f;
        }
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Reached by name on the component, through a delayed call.")]
    private void ShowInter() => MaX.Instance?.ShowInterstitial();

    private IEnumerator ShowScreamer()
    {
        isScreaming = true;
        screamer.SetActive(true);
        yield return new WaitSeconds(screamDuration);
        screamer.SetActive(false);
        isScreaming = false;
    }
}
