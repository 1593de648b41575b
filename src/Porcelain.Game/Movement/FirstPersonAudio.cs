using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;

namespace Porcelain.Game.Movement;

/// <summary>
/// The body's sounds: one of steps, running or crouched shuffling while it moves on the ground, and a clip picked at
/// random on each landing, jump, crouch and standing up.
/// </summary>
public sealed class FirstPersonAudio : Component
{
    public FirstPersonMovement character = null!;
    public GroundCheck groundCheck = null!;

    public AudioSource? stepAudio;
    public AudioSource? runningAudio;

    /// <summary>Minimum distance moved in one physics step for the moving sounds to play.</summary>
    public float velocityThreshold = 0.01f;

    private Vector2 lastCharacterPosition;

    public AudioSource? landingAudio;
    public List<AudioClip?> landingSFX = [];

    public Jump? jump;
    public AudioSource? jumpAudio;
    public List<AudioClip?> jumpSFX = [];

    public Crouch? crouch;
    public AudioSource? crouchStartAudio;
    public AudioSource? crouchedAudio;
    public AudioSource? crouchEndAudio;
    public List<AudioClip?> crouchStartSFX = [];
    public List<AudioClip?> crouchEndSFX = [];

    private Vector2 CurrentCharacterPosition
    {
        get
        {
            var position = character.Placement.Position;
            return new Vector2(position.X, position.Z);
        }
    }

    /// <summary>
    /// Finds the walker, the ground check beside this object, and the sources by name on this object or below it,
    /// making those that are missing; the jump and crouch sources only when there is a jump or a crouch.
    /// </summary>
    public void Reset()
    {
        character = SceneObject.GetComponentInParent<FirstPersonMovement>()!;
        groundCheck = (SceneObject.Parent ?? SceneObject).GetComponentInChildren<GroundCheck>()!;
        stepAudio = GetOrCreateAudioSource("Step Audio");
        runningAudio = GetOrCreateAudioSource("Running Audio");
        landingAudio = GetOrCreateAudioSource("Landing Audio");
        jump = SceneObject.GetComponentInParent<Jump>();
        if (jump is not null) jumpAudio = GetOrCreateAudioSource("Jump audio");
        crouch = SceneObject.GetComponentInParent<Crouch>();
        if (crouch is null) return;
        crouchStartAudio = GetOrCreateAudioSource("Crouch Start Audio");
        crouchedAudio = GetOrCreateAudioSource("Crouched Audio");
        crouchEndAudio = GetOrCreateAudioSource("Crouch End Audio");
    }

    /// <summary>The first source on an active object named exactly <paramref name="name"/> here or below; else a new child with a positional source.</summary>
    public AudioSource GetOrCreateAudioSource(string name)
    {
        foreach (var source in SceneObject.GetComponentsInChildren<AudioSource>())
            if (source.SceneObject.Name == name) return source;
        var made = SceneObject.CreateChild(name).AddComponent<AudioSource>();
        made.SpatialBlend = 1f;
        made.PlayOnAwake = false;
        return made;
    }

    protected override void OnEnable()
    {
        groundCheck.Grounded.Subscribe(PlayLandingAudio);
        jump?.Jumped.Subscribe(PlayJumpAudio);
        if (crouch is null) return;
        crouch.CrouchStart.Subscribe(PlayCrouchStartAudio);
        crouch.CrouchEnd.Subscribe(PlayCrouchEndAudio);
    }

    protected override void OnDisable()
    {
        groundCheck.Grounded.Unsubscribe(PlayLandingAudio);
        jump?.Jumped.Unsubscribe(PlayJumpAudio);
        if (crouch is null) return;
        crouch.CrouchStart.Unsubscribe(PlayCrouchStartAudio);
        crouch.CrouchEnd.Unsubscribe(PlayCrouchEndAudio);
    }

    protected override void OnPhysicsStep()
    {
        var moved = Vector2.Distance(CurrentCharacterPosition, lastCharacterPosition);
        AudioSource? target = null;
        if (moved >= velocityThreshold && groundCheck is not null && groundCheck.isGrounded)
            target = crouch is not null && crouch.IsCrouched ? crouchedAudio : character.IsRunning ? runningAudio : stepAudio;
        SetPlayingMovingAudio(Present(target));
        lastCharacterPosition = CurrentCharacterPosition;
    }

    // Paused, not stopped: a walk that starts again picks the sound up at once.
    private void SetPlayingMovingAudio(AudioSource? target)
    {
        ReadOnlySpan<AudioSource?> movingAudios = [stepAudio, runningAudio, crouchedAudio];
        foreach (var audio in movingAudios)
            if (audio is not null && audio != target) audio.Pause();
        if (target is not null && !target.IsPlaying) target.Play();
    }

    private void PlayLandingAudio() => PlayRandomClip(landingAudio, landingSFX);

    private void PlayJumpAudio() => PlayRandomClip(jumpAudio, jumpSFX);

    private void PlayCrouchStartAudio() => PlayRandomClip(crouchStartAudio, crouchStartSFX);

    private void PlayCrouchEndAudio() => PlayRandomClip(crouchEndAudio, crouchEndSFX);

    /// <summary>
    /// Plays a clip of <paramref name="clips"/> on <paramref name="source"/> from its start. With two or more entries it is
    /// never the clip already on the source, unless every entry is that clip.
    /// </summary>
    private static void PlayRandomClip(AudioSource? source, List<AudioClip?>? clips)
    {
        if (Present(source) is not { } present || clips is not { Count: > 0 }) return;
        var random = present.Engine.Random;
        var others = clips.Count < 2 ? 0 : clips.Count(clip => clip != present.Clip);
        // Picking only among the other clips is the same even draw as picking again until one differs, and cannot hang.
        present.Clip = others == 0 ? clips[random.Range(0, clips.Count)] : NthOther(clips, present.Clip, random.Range(0, others));
        present.Play();
    }

    // A source removed with its object is as good as none: it plays nothing and says nothing.
    private static AudioSource? Present(AudioSource? source) => source is { IsRemoved: false } ? source : null;

    private static AudioClip? NthOther(List<AudioClip?> clips, AudioClip? current, int n)
    {
        foreach (var clip in clips)
            if (clip != current && n-- == 0) return clip;
        return null;
    }
}
