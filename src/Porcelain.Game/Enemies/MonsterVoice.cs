using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// What a player hears of a monster from where it is: its steps while it walks (harder ones in a chase) and a growl
/// when a chase starts. It only listens to the monster's state and agent; it changes neither.
/// </summary>
public sealed class MonsterVoice : Component
{
    // Slower than this counts as standing: an agent braking to a stop should not shuffle on for ever.
    private const float Moving = 0.15f;

    public AudioClip walking = null!;
    public AudioClip chasing = null!;
    public AudioClip growl = null!;
    private AudioSource source = null!;
    private AnimationController animator = null!;
    private NavigationAgent agent = null!;
    private bool wasChasing;

    protected override void OnFirstFrame()
    {
        source = GetComponent<AudioSource>()!;
        animator = GetComponent<AnimationController>()!;
        agent = GetComponent<NavigationAgent>()!;
    }

    protected override void OnFrame()
    {
        var isChasing = animator.GetCurrentStateInfo(0).IsName(AnimationStates.Chase);
        if (isChasing && !wasChasing) source.PlayOneShot(growl);
        wasChasing = isChasing;

        var steps = agent.Velocity.Length() < Moving ? null : isChasing ? chasing : walking;
        if (ReferenceEquals(steps, source.Clip)) return;
        source.Clip = steps;
        if (steps is not null) source.Play();
    }
}
