using System.Numerics;
using Porcelain.Game.Vocabulary;
using static Porcelain.Game.Vocabulary.AnimationStates;

namespace Porcelain.Game.Tests.Enemies;

public sealed class IdleTimingTests
{
    // Frames of a quarter second add up exactly: the idle state is entered in frame 1, and frame 1 + k is its k-th update.
    [Fact]
    public void Patrol_is_asked_for_only_once_more_than_5_s_were_spent_in_idle()
    {
        var field = new MonsterField([new Vector3(4, 0, 4)]);

        field.Host.RunFrames(21);
        Assert.False(field.Is(AnimationParameters.IsPatroling), "exactly 5.0 s");

        field.Host.RunFrame();
        Assert.True(field.Is(AnimationParameters.IsPatroling));
        field.Host.RunFrame();
        Assert.Equal(Patrol, field.State);
    }

    [Fact]
    public void Idle_entered_again_counts_from_0()
    {
        var field = new MonsterField([new Vector3(4, 0, 4)]);
        field.Host.RunFrames(17);
        // Off to patrol after 4 s; with "isPatroling" unset the patrol hands straight back to idle.
        field.Animator.Play(Patrol);
        field.Host.RunFrames(2);
        Assert.Equal(Idle, field.State);

        field.Host.RunFrames(20);
        Assert.False(field.Is(AnimationParameters.IsPatroling));
        field.Host.RunFrame();
        Assert.True(field.Is(AnimationParameters.IsPatroling));
    }

    [Theory]
    [InlineData(true, Patrol)]
    [InlineData(false, Idle)]
    public void A_chase_wins_over_a_patrol_and_a_finished_chase_returns_to_patrol_only_if_one_was_asked_for(bool idledLongEnough, string after)
    {
        var field = new MonsterField([new Vector3(-4, 0, -4)]);
        field.Host.RunFrames(idledLongEnough ? 21 : 3);

        // The player steps within reach just as idling runs out: one update writes both parameters.
        field.PlayerAt = new Vector3(9, 0, 0);
        field.Host.RunFrame();
        Assert.Equal(idledLongEnough, field.Is(AnimationParameters.IsPatroling));
        Assert.True(field.Is(AnimationParameters.IsChasing));
        Assert.Equal(Idle, field.State);

        field.Host.RunFrame();
        Assert.Equal(Chase, field.State);

        field.PlayerAt = new Vector3(-14, 0, 14);
        field.Host.RunFrames(2);
        Assert.Equal(after, field.State);
    }
}
