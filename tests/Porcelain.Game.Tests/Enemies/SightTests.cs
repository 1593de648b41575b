/*
 * Checks what a monster with senses sees, and how sight, noises and hiding places steer it between
 * chase, search, look-about and patrol. Each test builds a SightField, whose monster starts at the
 * origin facing +z, moves the player or gives the monster a lead, and runs the host for a stretch
 * of game time. The outcome is read from the animator's state and parameters, the agent's speed
 * and destination, and the monster's Lead. Where the moment of a change is not fixed, a loop steps
 * frame by frame up to a time limit.
 */
using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Game.Enemies;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;
using static Porcelain.Game.Vocabulary.AnimationStates;

namespace Porcelain.Game.Tests.Enemies;

public sealed class SightTests
{
    /// <summary>
    /// Flashlight switches on the light the player carries, LitRoom makes the lamps report any
    /// position as lit, and Dark leaves both off.
    /// </summary>
    public enum Lighting { Dark, Flashlight, LitRoom }

    /// <summary>
    /// The rows bracket the limits of sight. Standing in the dark, the player is seen at (4, 6),
    /// 7.2 units off, but not at 12; crouching, at 4 but not at 7. The side positions (8, 3) and
    /// (4, 6) lie about 69 and 34 degrees off the monster's forward direction. The doorway leaves a
    /// gap from x = -0.6 to 0.6, which the straight line to (0, 6) passes through.
    /// </summary>
    [Theory]
    [InlineData("in the open", 0, 6, SightWall.None, Lighting.Dark, false, true)]
    [InlineData("through a wall", 0, 6, SightWall.Solid, Lighting.Dark, false, false)]
    [InlineData("through an open doorway", 0, 6, SightWall.Doorway, Lighting.Dark, false, true)]
    [InlineData("beyond its distance in the dark", 0, 12, SightWall.None, Lighting.Dark, false, false)]
    [InlineData("beyond its distance, flashlight on", 0, 12, SightWall.None, Lighting.Flashlight, false, true)]
    [InlineData("beyond its distance, in a lit room", 0, 12, SightWall.None, Lighting.LitRoom, false, true)]
    [InlineData("crouching in the dark, out of its shorter sight", 0, 7, SightWall.None, Lighting.Dark, true, false)]
    [InlineData("crouching in the dark, near", 0, 4, SightWall.None, Lighting.Dark, true, true)]
    [InlineData("crouching, flashlight on", 0, 7, SightWall.None, Lighting.Flashlight, true, true)]
    [InlineData("well to its side", 8, 3, SightWall.None, Lighting.Dark, false, false)]
    [InlineData("a little to its side", 4, 6, SightWall.None, Lighting.Dark, false, true)]
    [InlineData("behind it", 0, -6, SightWall.None, Lighting.Dark, false, false)]
    [InlineData("just behind it, where it feels the player", 0, -1.2f, SightWall.None, Lighting.Dark, false, true)]
    public void A_monster_with_senses_chases_only_a_player_it_sees(string where, float x, float z, SightWall wall, Lighting light, bool crouched, bool chases)
    {
        var sight = new SightField(wall);
        sight.Flashlight.onLight = light == Lighting.Flashlight;
        sight.Lamps.On = light == Lighting.LitRoom;
        if (crouched) sight.Field.Host.Input.Hold(Key.LeftControl);
        // Crouched already when it comes into view.
        sight.Field.Host.RunFrame();
        sight.PlayerAt = new Vector3(x, 0, z);

        sight.Field.Host.RunSeconds(1);

        Assert.True(chases == sight.Field.Is(AnimationParameters.IsChasing), where);
    }

    [Fact]
    public void On_Classic_the_same_monster_chases_through_the_wall_by_distance_alone()
    {
        // The player is placed after the field has started, 6 units off with the solid wall at z =
        // 3 in between, just as in the "through a wall" row that expects no chase.
        var sight = new SightField(SightWall.Solid, Night.Classic) { PlayerAt = new Vector3(0, 0, 6) };
        sight.Field.Host.RunSeconds(1);
        Assert.Equal(Chase, sight.Field.State);
    }

    [Fact]
    public void A_monster_that_loses_sight_chases_on_briefly_then_searches_where_it_saw_the_player_and_patrols_again()
    {
        var sight = new SightField();
        var field = sight.Field;
        var seenAt = new Vector3(0, 0, 6);
        sight.PlayerAt = seenAt;
        field.Host.RunSeconds(0.5f);
        Assert.Equal(Chase, field.State);

        sight.PlayerAt = SightField.OutOfSight;
        // One second without sight is still within the time the monster goes on chasing.
        field.Host.RunSeconds(1f);
        Assert.Equal(Chase, field.State);

        var states = new List<string>();
        var yaws = new List<float>();
        // Stops at the first patrol frame, before the walk to the waypoints can carry the monster
        // away from the place checked below. A state is noted only when it changes, so the list
        // gives the order of states and not their length.
        for (var t = 0f; t < 20 && field.State != Patrol; t += field.Host.FrameTime)
        {
            field.Host.RunFrame();
            if (states.Count == 0 || states[^1] != field.State) states.Add(field.State);
            if (field.State == LookAbout) yaws.Add(Yaw(field.Monster.Placement.Forward));
        }

        Assert.Equal([Search, LookAbout, Patrol], states.SkipWhile(s => s == Chase));
        Assert.True(MonsterField.Flat(field.Monster.Placement.Position, seenAt) < 1.5f, "it searched where it saw the player");
        Assert.True(yaws.Max() - yaws.Min() > 90, "it turned about");
        // The lead is used up once the search is over; a place left here would still be something
        // to go and look at.
        Assert.Null(field.Lead.Place);
    }

    [Fact]
    public void Searching_creeps_slower_than_the_patrol_walks()
    {
        var sight = new SightField();
        var field = sight.Field;
        field.Lead.GoLook(new Vector3(6, 0, 8), LeadKind.Heard);
        // The noise is 10 units away, so after one second the monster is still on its way and its
        // speed is that of the search.
        field.Host.RunSeconds(1);
        Assert.Equal(Search, field.State);
        Assert.True(field.Agent.Speed < 1.5f, $"it creeps at {field.Agent.Speed}");
    }

    [Fact]
    public void A_patrol_goes_to_look_at_a_noise_and_a_chase_does_not()
    {
        var sight = new SightField();
        var field = sight.Field;
        var noise = new Vector3(6, 0, 8);
        field.Enter(Patrol);
        field.Host.RunSeconds(0.5f);
        field.Lead.GoLook(noise, LeadKind.Heard);
        field.Host.RunSeconds(0.2f);
        Assert.Equal(Search, field.State);
        field.Host.RunSeconds(12);
        Assert.True(MonsterField.Flat(field.Monster.Placement.Position, noise) < 1f, "it went to where the noise came from");

        // Placed along the monster's own forward direction, because the search may have left it
        // facing anywhere. The loop gives it up to 5 s to notice.
        sight.PlayerAt = field.Monster.Placement.Position + field.Monster.Placement.Forward * 8;
        for (var t = 0f; t < 5 && field.State != Chase; t += field.Host.FrameTime) field.Host.RunFrame();
        Assert.Equal(Chase, field.State);
        // The noise lies far from the player, so a chase that followed it would show in the
        // destination as well as in the state.
        field.Lead.GoLook(new Vector3(-8, 0, -8), LeadKind.Heard);
        field.Host.RunSeconds(0.3f);
        Assert.Equal(Chase, field.State);
        Assert.True(MonsterField.Flat(field.Agent.Destination, field.Player.Placement.Position) < 1f, $"it still makes for the player, not {field.Agent.Destination}");
    }

    /// <summary>
    /// The share multiplies both base speeds, 1.5 for the patrol and 2 for the chase: Easy gives
    /// 1.125 and 1.5, Hard gives 1.95 and 2.6.
    /// </summary>
    [Theory]
    [InlineData(Night.Easy, 0.75f)]
    [InlineData(Night.Normal, 1f)]
    [InlineData(Night.Hard, 1.3f)]
    public void The_night_scales_the_patrol_and_the_chase(Night night, float share)
    {
        var sight = new SightField(night: night);
        var field = sight.Field;
        field.Enter(Patrol);
        field.Host.RunSeconds(0.2f);
        Assert.Equal(1.5f * share, field.Agent.Speed, 3);

        sight.PlayerAt = field.Monster.Placement.Position + new Vector3(0, 0, 6);
        field.Host.RunSeconds(0.5f);
        Assert.Equal(Chase, field.State);
        Assert.Equal(2f * share, field.Agent.Speed, 3);
    }

    /// <summary>
    /// With 0 s the player hides in the middle of a chase, in view of the monster. With 1.3 s the
    /// player has been behind the block for that long, and the monster no longer knows where the
    /// player went.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.3f, false)]
    public void A_monster_pulls_out_a_player_it_saw_hide_and_loses_one_it_did_not(float hidesAfterLostSight, bool pulledOut)
    {
        var sight = new SightField();
        var field = sight.Field;
        var wardrobe = new Vector3(0, 0, 7);
        sight.PlayerAt = new Vector3(0, 0, 6);
        field.Host.RunSeconds(0.5f);
        Assert.Equal(Chase, field.State);

        if (hidesAfterLostSight > 0)
        {
            sight.PlayerAt = SightField.OutOfSight;
            field.Host.RunSeconds(hidesAfterLostSight);
        }
        sight.PlayerAt = wardrobe;
        sight.Hide(wardrobe, stepsOutTo: new Vector3(0, 0, 6));
        field.Host.RunSeconds(hidesAfterLostSight > 0 ? 1f : 0.3f);
        // The pattern needs both the kind and a place, so a lead to where the player was last seen
        // does not count as knowing the hiding place.
        Assert.Equal(pulledOut, field.Lead is { Kind: LeadKind.HidingPlace, Place: not null });

        var states = new HashSet<string>();
        for (var t = 0f; t < 25 && field.State != Patrol && field.State != Attack; t += field.Host.FrameTime)
        {
            field.Host.RunFrame();
            states.Add(field.State);
        }

        // Being pulled out ends the concealment and runs the callback that puts the player at (0,
        // 0, 6), within the monster's grasp, hence Attack. Otherwise the player is still hidden
        // when the patrol resumes. Both ways lead through LookAbout.
        Assert.Equal(pulledOut, !sight.Concealment.IsHidden);
        Assert.Equal(pulledOut ? Attack : Patrol, field.State);
        Assert.Contains(LookAbout, states);
    }

    /// <summary>
    /// Degrees from +z towards +x: (0, 0, 1) gives 0 and (1, 0, 0) gives 90. Values run from -180
    /// to 180 and jump where the direction passes -z.
    /// </summary>
    private static float Yaw(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * (180f / MathF.PI);
}
