using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// A monster with senses standing where it went to look: at a hiding place it pulls out whoever hides there; otherwise
/// it turns its head one way and the other, then forgets the lead and patrols again. Seeing the player starts a chase,
/// and a new lead sends it on.
/// </summary>
public sealed class LookingAbout : StateBehaviour
{
    private const float LookSeconds = 4f, TurnDegrees = 75f;

    private MonsterSenses senses = null!;
    private Vector3 lookedFor;
    private Quaternion facing;
    private float timer;

    public override void OnStateEnter(AnimationController animator)
    {
        senses = MonsterSenses.Of(animator)!;
        timer = 0;
        facing = animator.Placement.Rotation;
        var lead = senses.Lead;
        lookedFor = lead.Place ?? animator.Placement.Position;
        if (lead.Kind == LeadKind.HidingPlace && lead.Place is { } place && senses.PullsOut(place)) senses.Notice(animator);
    }

    public override void OnStateUpdate(AnimationController animator)
    {
        timer += animator.Time.DeltaTime;
        senses.Notice(animator);
        if (senses.Sees) return;
        var lead = senses.Lead;
        if (lead.Place is { } place && place != lookedFor)
        {
            animator.SetBool(AnimationParameters.IsLooking, false);
            return;
        }
        var turn = TurnDegrees * MathF.Sin(2 * MathF.PI * timer / LookSeconds);
        animator.Placement.Rotation = Placement.AxisAngle(Placement.WorldUp, turn) * facing;
        if (timer < LookSeconds) return;
        lead.Forget();
        animator.SetBool(AnimationParameters.IsSearching, false);
        animator.SetBool(AnimationParameters.IsLooking, false);
        animator.SetBool(AnimationParameters.IsPatroling, true);
    }
}
