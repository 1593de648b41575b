/*
 * Runs the test room's monsters through overlong frames and past the end of the run. Both tests
 * drive the shared TestRoomBodies fixture, which xUnit makes afresh for each case, and read its
 * player, monsters and logged errors.
 */
using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Scenes.Tests.Strain;

/// <summary>The test room's monsters chasing, caught and left behind, with the frame time at its worst.</summary>
public sealed class ChaseUnderStrainTests
{
    private readonly TestRoomBodies _room = new();

    private bool Chasing() => _room.Monsters.Any(m => m.GetComponent<AnimationController>()!.GetBool(AnimationParameters.IsChasing));

    [Theory]
    [InlineData(1f / 3f)]
    // A debugger stop or a stall is clamped to a third of a second.
    [InlineData(10f)]
    public void A_long_frame_in_the_middle_of_a_chase_leaves_every_body_inside_and_the_chase_goes_on(float longFrame)
    {
        Assert.True(_room.RunUntil(Chasing, 60), "no monster began a chase");
        var healthy = _room.Player._HealthText.Value;

        for (var i = 0; i < 6; i++)
        {
            _room.Host.FrameTime = longFrame;
            _room.Host.RunFrame();
            _room.AssertAllInside();
            _room.Host.FrameTime = TestRoomBodies.FrameTime;
            // The condition is never true, so this simply runs half a second of normal frames
            // between two long ones.
            _room.RunUntil(() => false, 0.5f);
        }

        // Health is compared as shown text, so a change of any size proves that a monster reached
        // the player.
        Assert.True(_room.RunUntil(() => _room.Player._HealthText.Value != healthy, 40), "the chase never reached the player");
        Assert.Empty(_room.Errors);
    }

    [Fact]
    public void Once_the_run_has_ended_the_monsters_wander_on_without_an_error()
    {
        _room.Player.TakeDamage(1000);
        var before = _room.Monsters.Select(m => m.Placement.Position).ToList();

        Assert.False(_room.RunUntil(() => _room.Errors.Any(), 60), string.Join("\n", _room.Errors.Take(3).Select(e => e.Text)));
        var after = _room.Monsters.Select(m => m.Placement.Position).ToList();
        // One monster must end over 0.5 m from every starting position, so two that merely swapped
        // places would not count.
        Assert.Contains(after, a => before.TrueForAll(b => Vector3.Distance(a, b) > 0.5f));
    }
}
