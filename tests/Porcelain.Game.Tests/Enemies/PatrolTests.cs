/*
 * Checks the patrol state of a monster's animation graph: which waypoints it collects, how it
 * walks between them and when it gives up. Each test builds a MonsterField and calls Enter, which
 * takes effect only in the next frame, then runs a counted number of frames. Results are read back
 * from the agent's destination, the monster's position and the animator's parameters and state.
 */
using System.Numerics;
using Porcelain.Game.Enemies;
using Porcelain.Game.Vocabulary;
using static Porcelain.Game.Vocabulary.AnimationStates;

namespace Porcelain.Game.Tests.Enemies;

public sealed class PatrolTests
{
    [Fact]
    public void Every_entry_appends_the_waypoints_again_and_heads_for_the_first_one()
    {
        Vector3[] corners = [new(6, 0, 6), new(-6, 0, 6), new(-6, 0, -6), new(6, 0, -6)];
        var field = new MonsterField(corners);

        // Playing the state again enters it anew although the monster never left it, so three
        // entries over four waypoints leave twelve points, in the same order each time.
        for (var entry = 1; entry <= 3; entry++)
        {
            field.Enter(Patrol);
            field.Host.RunFrame();
            Assert.Equal(corners[0], field.Agent.Destination);
            field.Host.RunFrames(3);
        }

        var points = field.Animator.GetBehaviour<PatrolBehaviour>()!.Points;
        Assert.Equal(Enumerable.Repeat(field.Waypoints.Children, 3).SelectMany(c => c), points);
        Assert.Equal(3, field.Host.Engine.Log.Count("aaa"));
    }

    [Fact]
    public void A_single_waypoint_is_set_again_on_every_update_while_the_monster_stands_at_it()
    {
        var field = new MonsterField([new Vector3(4, 0, 0)], stoppingDistance: 1f);
        field.Enter(Patrol);
        // At 1.5 units per second the 3 units to the stopping distance take 2 s, so the monster
        // has been standing for a while. Both 4 s runs together stay below the 10 s that would end
        // the patrol.
        field.Host.RunSeconds(4);
        Assert.True(field.Agent.RemainingDistance <= field.Agent.StoppingDistance, $"remaining {field.Agent.RemainingDistance:R}");
        Assert.InRange(MonsterField.Flat(field.Monster.Placement.Position, new Vector3(4, 0, 0)), 0.9f, 1f);

        // Moved while the monster stands within reach of it: the next update already sends the monster there.
        field.Waypoints.Children[0].Placement.Position = new Vector3(4, 0, 4);
        field.Host.RunFrame();
        Assert.Equal(new Vector3(4, 0, 4), field.Agent.Destination);
        field.Host.RunSeconds(4);
        Assert.InRange(MonsterField.Flat(field.Monster.Placement.Position, new Vector3(4, 0, 4)), 0.9f, 1f);
        Assert.Equal(Patrol, field.State);
    }

    [Fact]
    public void After_10_s_the_patrol_ends_and_the_monster_stops_where_it_is()
    {
        var field = new MonsterField([new Vector3(12, 0, 12), new Vector3(-12, 0, -12)], agentSpeed: 0.5f);
        field.Enter(Patrol);
        // Frame 1 enters the state and frame 41 is its 40th update: 40 x 0.25 = 10.0 s, not yet
        // over the limit. Frame 42 unsets the parameter and frame 43 shows idle.
        field.Host.RunFrames(41);
        Assert.True(field.Is(AnimationParameters.IsPatroling), "exactly 10.0 s");

        field.Host.RunFrame();
        Assert.False(field.Is(AnimationParameters.IsPatroling));
        field.Host.RunFrame();
        Assert.Equal(Idle, field.State);
        var stoppedAt = field.Monster.Placement.Position;
        // Less than the 5 s of idling that ask for a new patrol, so movement here could only come
        // from an agent still under way.
        field.Host.RunSeconds(2);
        Assert.Equal(stoppedAt, field.Monster.Placement.Position);
    }

    [Fact]
    public void A_patrolling_monster_walks_on_from_each_waypoint_it_reaches()
    {
        // The first waypoint is one where an agent once came to rest a hair outside its stopping distance and stayed for ever.
        Vector3[] corners = [new(-2.67f, 0, -2.01f), new(-3.3f, 0, 2.9f), new(2.5f, 0, 1.5f), new(3.6f, 0, -2.4f)];
        var field = new MonsterField(corners, frameTime: 1f / 60, agentSpeed: 2f, stoppingDistance: 0.5f);
        field.Enter(Patrol);

        var reached = new HashSet<int>();
        // 10 s at 2 units per second allow about 20 units of walking; the first three legs, taken
        // in order, need about 14.
        for (var frame = 0; frame < 600; frame++)
        {
            field.Host.RunFrame();
            for (var i = 0; i < corners.Length; i++)
                if (MonsterField.Flat(field.Monster.Placement.Position, corners[i]) <= 0.51f) reached.Add(i);
        }

        Assert.Contains(0, reached);
        Assert.True(reached.Count >= 3, $"reached only {string.Join(", ", reached)}");
    }
}
