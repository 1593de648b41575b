using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// A monster with senses creeping to its lead, slower than it patrols; a new lead on the way turns it there. On
/// arriving it asks to look about, and on seeing the player, for a chase.
/// </summary>
public sealed class Searching : StateBehaviour
{
    // A cautious creep, slower than the patrol.
    private const float CreepShare = 0.7f;
    // A lead it cannot reach in this long is looked about for from wherever it got to.
    private const float GivesUpSeconds = 15f;
    private const float Arrived = 0.1f;

    private NavigationAgent agent = null!;
    private MonsterSenses senses = null!;
    private Vector3 goingTo;
    private bool viaDoorway, onFromDoorway;
    private float timer;

    public override void OnStateEnter(AnimationController animator)
    {
        agent = animator.GetComponent<NavigationAgent>()!;
        senses = MonsterSenses.Of(animator)!;
        agent.Speed = senses.WalkSpeed * senses.SpeedScale * CreepShare;
        animator.SetBool(AnimationParameters.IsLooking, false);
        timer = 0;
        if (senses.Lead.Place is { } place) GoTo(place);
    }

    public override void OnStateUpdate(AnimationController animator)
    {
        timer += animator.Time.DeltaTime;
        senses.Notice(animator);
        if (senses.Sees) return;
        if (senses.Lead.Place is not { } place)
        {
            animator.SetBool(AnimationParameters.IsSearching, false);
            return;
        }
        if (place != goingTo) GoTo(place);
        var stopped = agent.HasPath && agent.RemainingDistance <= agent.StoppingDistance + Arrived;
        // Stopped short at a shut door: into its doorway, which opens it, then on to the lead.
        if (stopped && !agent.Path.Reaches && !viaDoorway && senses.DoorwayNear(animator.Placement.Position) is { } doorway)
        {
            viaDoorway = true;
            agent.SetDestination(doorway);
            return;
        }
        if (stopped && viaDoorway && !onFromDoorway)
        {
            onFromDoorway = true;
            agent.SetDestination(goingTo);
            return;
        }
        if (!agent.HasPath || stopped || timer > GivesUpSeconds) animator.SetBool(AnimationParameters.IsLooking, true);
    }

    public override void OnStateExit(AnimationController animator) => agent.SetDestination(animator.Placement.Position);

    private void GoTo(Vector3 place)
    {
        goingTo = place;
        (viaDoorway, onFromDoorway) = (false, false);
        agent.SetDestination(place);
        timer = 0;
    }
}
