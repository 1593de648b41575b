/*
 * Pins the distances at which the monster's states change their animation parameters, and the way
 * an attacker faces its target. Each test places the player, enters a state directly and runs two
 * frames. That is enough for the state to set its parameters but not yet to leave.
 */
using System.Numerics;
using Porcelain.Game.Vocabulary;
using static Porcelain.Game.Vocabulary.AnimationStates;

namespace Porcelain.Game.Tests.Enemies;

public sealed class BehaviourRangeTests
{
    /// <summary>
    /// Each row holds state, distance, parameter and expected value. Exactly on a limit nothing
    /// changes: at 10 an idle monster does not start a chase, yet a chasing one keeps on.
    /// </summary>
    public static TheoryData<string, float, string, bool> Boundaries => new()
    {
        { Idle, 10f, AnimationParameters.IsChasing, false },
        { Idle, 9.99f, AnimationParameters.IsChasing, true },
        { Patrol, 10f, AnimationParameters.IsChasing, false },
        { Patrol, 9.99f, AnimationParameters.IsChasing, true },
        { Chase, 10f, AnimationParameters.IsChasing, true },
        { Chase, 10.01f, AnimationParameters.IsChasing, false },
        { Chase, 2f, AnimationParameters.IsAttacking, false },
        { Chase, 1.99f, AnimationParameters.IsAttacking, true },
        { Attack, 2f, AnimationParameters.IsAttacking, true },
        { Attack, 2.01f, AnimationParameters.IsAttacking, false },
        { Attack, 10f, AnimationParameters.IsChasing, true },
        { Attack, 10.01f, AnimationParameters.IsChasing, false },
    };

    [Theory]
    [MemberData(nameof(Boundaries))]
    public void Ranges_are_strict_at_exactly_10_and_exactly_2_units(string state, float distance, string parameter, bool expected)
    {
        // The first waypoint is where the monster stands, so a patrol does not move it off the measured distance.
        var field = new MonsterField([Vector3.Zero, new Vector3(5, 0, 5)]) { PlayerAt = new Vector3(distance, 0, 0) };
        field.Enter(state);

        field.Host.RunFrames(2);

        // Still being in the entered state proves that its own rule set the parameter, not that of
        // a following state.
        Assert.Equal(state, field.State);
        Assert.Equal(expected, field.Is(parameter));
    }

    [Fact]
    public void An_attacking_monster_pitches_up_to_face_a_player_above_it()
    {
        // Equal height and depth put the player 45 degrees up and about 1.7 units away, within
        // attack range. Tilted so, the monster's up vector has a Y of about 0.71, against 1 when
        // upright.
        var field = new MonsterField([Vector3.Zero]) { PlayerAt = new Vector3(0, 1.2f, 1.2f) };
        field.Enter(Attack);

        field.Host.RunFrames(2);

        var forward = field.Monster.Placement.Forward;
        Assert.True(Vector3.Dot(forward, Vector3.Normalize(new Vector3(0, 1.2f, 1.2f))) > 0.9999f, $"faces {forward}");
        Assert.True(field.Monster.Placement.Up.Y < 0.75f, "it tilts back rather than only turning");
    }
}
