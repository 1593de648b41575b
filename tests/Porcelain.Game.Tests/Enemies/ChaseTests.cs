/*
 * Follows a monster through whole chases: how one ends, what it does to the agent's speed, and how
 * it alternates with attacking. A MonsterField supplies monster, agent and player; tests move the
 * player and run frames to force state changes. A parameter changes first and the state follows on
 * a later frame, so the frame counts matter.
 */
using System.Numerics;
using Porcelain.Game.Vocabulary;
using static Porcelain.Game.Vocabulary.AnimationStates;

namespace Porcelain.Game.Tests.Enemies;

public sealed class ChaseTests
{
    [Fact]
    public void The_update_that_ends_a_chase_still_aims_at_the_player_and_the_exit_then_stops_the_monster()
    {
        // Just outside the 10 unit limit, so the first update of the chase already ends it.
        var field = new MonsterField([new Vector3(-4, 0, -4)]) { PlayerAt = new Vector3(10.5f, 0, 0) };
        field.Enter(Chase);

        field.Host.RunFrames(2);
        Assert.False(field.Is(AnimationParameters.IsChasing));
        Assert.Equal(Chase, field.State);
        Assert.Equal(new Vector3(10.5f, 0, 0), field.Agent.Destination);

        field.Host.RunFrame();
        Assert.Equal(Idle, field.State);
        var stoppedAt = field.Monster.Placement.Position;
        // Leaving the chase must move the destination to the monster itself; otherwise the agent
        // would walk on to the player's last position.
        Assert.True(MonsterField.Flat(field.Agent.Destination, stoppedAt) < 1e-3f);
        field.Host.RunSeconds(2);
        Assert.Equal(stoppedAt, field.Monster.Placement.Position);
    }

    [Fact]
    public void The_agent_keeps_its_own_speed_until_the_first_chase_and_moves_at_2_from_then_on()
    {
        // A speed other than the chase's 2 makes it visible when the chase overwrites it. Nothing
        // restores it afterwards, so the later patrol also runs at 2.
        var field = new MonsterField([new Vector3(8, 0, 8), new Vector3(-8, 0, 8)], agentSpeed: 1.2f);
        field.Enter(Patrol);
        field.Host.RunSeconds(1);
        Assert.Equal(1.2f, field.Agent.Speed);

        // Six units lies between the attack limit of 2 and the chase limit of 10.
        field.PlayerAt = field.Monster.Placement.Position + new Vector3(0, 0, -6);
        field.Host.RunFrames(3);
        Assert.Equal(Chase, field.State);
        Assert.Equal(2f, field.Agent.Speed);

        field.PlayerAt = new Vector3(-14, 0, -14);
        field.Host.RunFrames(3);
        Assert.Equal(Patrol, field.State);
        field.Host.RunSeconds(2);
        Assert.Equal(2f, field.Agent.Speed);
        Assert.True(field.Agent.Velocity.Length() > 1.9f, "it patrols at the chase's speed");
    }

    [Fact]
    public void A_chasing_monster_closes_in_stops_to_attack_and_chases_again_when_the_player_backs_off()
    {
        var field = new MonsterField([new Vector3(-4, 0, -4)], frameTime: 1f / 60) { PlayerAt = new Vector3(6, 0, 0) };
        field.Host.RunSeconds(0.5f);
        Assert.Equal(Chase, field.State);

        field.Host.RunSeconds(3);
        Assert.Equal(Attack, field.State);
        var standing = field.Monster.Placement.Position;
        // The attack begins just under 2 units, and the monster must stop soon after rather than
        // run into the player.
        Assert.InRange(Vector3.Distance(standing, new Vector3(6, 0, 0)), 1.5f, 2f);
        field.Host.RunSeconds(1);
        Assert.True(Vector3.Distance(standing, field.Monster.Placement.Position) < 0.05f, "it stands while it attacks");

        // The monster stands near x 4 to 4.5, so the player is now about 5 away: out of attack
        // range but still in chase range.
        field.PlayerAt = new Vector3(9, 0, 0);
        field.Host.RunSeconds(0.2f);
        Assert.Equal(Chase, field.State);
    }
}
