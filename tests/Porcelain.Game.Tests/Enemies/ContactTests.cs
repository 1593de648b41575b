/*
 * Checks what a monster's touch does to the player: EnemyDamage costs 25 and removes its monster,
 * while ToiletAttack costs 30, stays and raises its attack parameter. Monster<T> sets one up at
 * Spot, and StepIn moves the player onto it and runs the frame in which the touch is found. Tests
 * share the _rig field only by name, since xUnit builds a new instance for each test. The load
 * test builds its own rig, because its monster must exist before the first frame.
 */
using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Enemies;
using Porcelain.Game.Run;
using Porcelain.Game.Tests.Run;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Enemies;

/// <summary>Monsters' contact volumes meeting the run's player through real trigger volumes, one physics step a frame.</summary>
public sealed class ContactTests
{
    private static readonly Vector3 Spot = new(3, 0, 3);
    private readonly RunRig _rig = new();

    /// <summary>
    /// Runs a frame before returning, so the monster has started while the player is still
    /// elsewhere.
    /// </summary>
    private SceneObject Monster<T>(string tag) where T : Component, new()
    {
        var monster = ContactMonster<T>(_rig, tag, Spot);
        _rig.RunFrame();
        return monster;
    }

    /// <summary>
    /// Takes the rig as a parameter and runs no frame, so it can also be called while a RunRig is
    /// still being built. The graph needs the attack parameter because the toilet sets it; the
    /// controller is added before T so that T can find it.
    /// </summary>
    private static SceneObject ContactMonster<T>(RunRig rig, string tag, Vector3 at) where T : Component, new()
    {
        var monster = rig.Walker(tag, at, contactVolume: true);
        var graph = new AnimationGraph();
        graph.AddState("Still");
        graph.AddBool(AnimationParameters.IsAttack, false);
        monster.AddComponent<AnimationController>().Graph = graph;
        monster.AddComponent<T>();
        return monster;
    }

    private void StepIn() => StepTo(Spot);

    private void StepTo(Vector3 at)
    {
        _rig.MoveTo(at);
        _rig.RunFrame();
    }

    [Fact]
    public void The_player_s_touch_costs_25_and_the_monster_is_gone_at_the_end_of_the_frame_with_the_jumpscare_shown()
    {
        var monster = Monster<EnemyDamage>(Tags.Enemy1);

        StepIn();

        Assert.Equal("75", _rig.HealthText.Value);
        Assert.True(_rig.Screamer.ActiveSelf);
        Assert.True(monster.IsRemoved);
        Assert.DoesNotContain(monster, _rig.Engine.Roots);
        Assert.Null(_rig.Engine.FindWithTag(Tags.Enemy1));
        Assert.Empty(_rig.Errors);
    }

    // The last blow hides the player's body in the very step that finds the touch: the body's jumpscare must still
    // hear it, and its picture and scream outlast the death.
    [Theory]
    [InlineData(Tags.Enemy1, false, "75")]
    [InlineData(Tags.Enemy1, true, "0")]
    [InlineData(Tags.Enemy2, false, "70")]
    [InlineData(Tags.Enemy2, true, "-5")]
    public void Every_catch_flashes_the_picture_for_0_3_s_with_the_scream_and_the_last_one_ends_on_the_game_over_panel(string tag, bool lastBlow, string health)
    {
        // Leaves 25 of 100 health, so either monster's next hit kills. Health is not held at zero:
        // the toilet's 30 takes it to -5.
        if (lastBlow) _rig.Player.TakeDamage(75);
        var monster = tag == Tags.Enemy1 ? Monster<EnemyDamage>(tag) : Monster<ToiletAttack>(tag);

        StepIn();
        Assert.Equal((health, lastBlow), (_rig.HealthText.Value, _rig.GameOver.ActiveSelf));
        Assert.Equal(!lastBlow, _rig.Body.ActiveSelf);
        // Asks for the whole hierarchy, as the picture must be visible even though the last blow
        // has just hidden the body.
        Assert.True(_rig.Screamer.ActiveInHierarchy, "no picture at the catch");
        Assert.True(_rig.Sounds.Playing("scream"), "no scream at the catch");
        // Checks on both sides of the 0.3 s mark: the picture is still there at 0.26 s and gone at
        // 0.32 s.
        _rig.RunSecondsOf(0.26f);
        Assert.True(_rig.Screamer.ActiveSelf, "the picture went before its 0.3 s");
        _rig.RunSecondsOf(0.06f);

        Assert.False(_rig.Screamer.ActiveSelf);
        Assert.Equal(lastBlow, _rig.GameOver.ActiveSelf);
        Assert.Equal(tag == Tags.Enemy1, monster.IsRemoved);
        Assert.Empty(_rig.Errors);
    }

    [Theory]
    [InlineData("a walker without the player's tag")]
    [InlineData("a player-tagged body without health")]
    public void Any_other_touch_leaves_the_monster_alone(string who)
    {
        var monster = Monster<EnemyDamage>(Tags.Enemy1);
        // Each visitor lacks one of the two things a touch needs: the first has a Player component
        // but no player tag, the second the tag but no component.
        var visitor = _rig.Walker(who == "a walker without the player's tag" ? "Untagged" : Tags.Player, new Vector3(-3, 0, -3), contactVolume: false);
        if (who == "a walker without the player's tag") visitor.AddComponent<Player>();
        _rig.RunFrame();

        visitor.Placement.Position = Spot;
        _rig.RunFrames(3);

        Assert.False(monster.IsRemoved, who);
        // The text still holds the word it had before any damage, so no hit was written to it.
        Assert.Equal("health", _rig.HealthText.Value);
        Assert.Empty(_rig.Errors);
    }

    // The volume reaches through a wall a monster waits behind; the touch waits until the wall is out of the way.
    [Theory]
    [InlineData(Tags.Enemy1, "75")]
    [InlineData(Tags.Enemy2, "70")]
    public void A_monster_does_not_touch_through_a_wall_and_does_the_moment_it_is_gone_with_the_player_still_in_reach(string tag, string health)
    {
        var monster = tag == Tags.Enemy1 ? Monster<EnemyDamage>(tag) : Monster<ToiletAttack>(tag);
        var wall = _rig.Engine.CreateObject("wall");
        // The wall fills 0.25 to 0.35 units from the monster, from the floor to a height of 3, and
        // the player stops behind it at 0.8.
        wall.Placement.Position = Spot + new Vector3(0.3f, 0, 0);
        wall.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, 1.5f, 0);
            c.Size = new Vector3(0.1f, 3, 3);
        });

        StepTo(Spot + new Vector3(0.8f, 0, 0));
        _rig.RunFrames(5);
        Assert.Equal("health", _rig.HealthText.Value);
        Assert.False(_rig.Screamer.ActiveSelf);

        // The player does not move, so no new entry occurs. The hit has to come from checking
        // again while the player stays in the volume.
        wall.SetActive(false);
        _rig.RunFrame();

        Assert.Equal(health, _rig.HealthText.Value);
        Assert.True(_rig.Screamer.ActiveSelf);
        Assert.Equal(tag == Tags.Enemy1, monster.IsRemoved);
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public void SpawnNewEnemy_called_by_name_places_a_copy_where_its_spawner_stands()
    {
        var monster = Monster<EnemyDamage>(Tags.Enemy1);
        var spawner = _rig.Engine.CreateObject("spawner");
        // The spawner is turned by 70 degrees so that the identity rotation below proves the copy
        // takes its position only.
        spawner.Placement.SetPositionAndRotation(new Vector3(-2, 0, 5), Placement.AxisAngle(Vector3.UnitY, 70));
        monster.GetComponent<EnemyDamage>()!.spawner = spawner.AddComponent<SpawnController>();

        // The method is found by its name as text, so renaming it would break this call without a
        // compile error.
        monster.SendMessage("SpawnNewEnemy");

        // Exactly one other root carries the tag, and the monster that was asked to spawn stays in
        // the scene.
        var copy = Assert.Single(_rig.Engine.Roots, r => r.CompareTag(Tags.Enemy1) && r != monster);
        Assert.Equal(new Vector3(-2, 0, 5), copy.Placement.Position);
        Assert.Equal(Quaternion.Identity, copy.Placement.Rotation);
        Assert.NotNull(copy.GetComponent<EnemyDamage>());
    }

    // Contacts come in the first physics step, before any first frame: the player's health and the toilet's
    // controller must already be at hand, and the jumpscare's sound source too.
    [Theory]
    [InlineData(Tags.Enemy1, "75")]
    [InlineData(Tags.Enemy2, "70")]
    public void A_monster_on_the_player_at_load_hits_from_full_health_in_the_first_frame(string tag, string health)
    {
        // Assigned by the atLoad callback while the rig is being built. No frame is run here, so
        // the constructor alone must bring about the hit.
        SceneObject monster = null!;
        var rig = new RunRig(atLoad: r => monster = tag == Tags.Enemy1
            ? ContactMonster<EnemyDamage>(r, tag, RunRig.Away)
            : ContactMonster<ToiletAttack>(r, tag, RunRig.Away));

        Assert.Equal(health, rig.HealthText.Value);
        Assert.False(rig.GameOver.ActiveSelf);
        Assert.Equal(tag == Tags.Enemy2, monster.GetComponent<AnimationController>()!.GetBool(AnimationParameters.IsAttack));
        Assert.True(rig.Screamer.ActiveSelf);
        // The list must hold a single scream: one touch at load may not start the sound twice.
        Assert.Equal(["scream"], rig.Sounds.Clips);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_toilet_bites_for_30_on_every_entry_without_a_cool_down_and_stops_when_the_player_leaves()
    {
        var toilet = Monster<ToiletAttack>(Tags.Enemy2);
        var anim = toilet.GetComponent<AnimationController>()!;

        StepIn();
        Assert.True(anim.GetBool(AnimationParameters.IsAttack));
        Assert.Equal("70", _rig.HealthText.Value);
        // Staying inside costs nothing more; only a new entry bites.
        _rig.RunFrames(10);
        Assert.Equal("70", _rig.HealthText.Value);

        StepTo(RunRig.Away);
        Assert.False(anim.GetBool(AnimationParameters.IsAttack));
        StepIn();
        StepTo(RunRig.Away);
        StepIn();

        // Three entries in all: 100 - 30 - 30 - 30 = 10. The last two are a single frame outside
        // apart, which leaves no room for a cool-down.
        Assert.Equal("10", _rig.HealthText.Value);
        Assert.True(anim.GetBool(AnimationParameters.IsAttack));
        Assert.False(toilet.IsRemoved);
    }

    [Fact]
    public void Anything_leaving_the_toilet_s_volume_stops_the_bite_while_the_player_is_still_inside()
    {
        var toilet = Monster<ToiletAttack>(Tags.Enemy2);
        var anim = toilet.GetComponent<AnimationController>()!;
        // Stands inside the toilet's volume before the player arrives, so that it has something to
        // leave.
        var crate = _rig.Walker("crate", Spot + new Vector3(0.3f, 0, 0), contactVolume: false);
        _rig.RunFrame();

        StepIn();
        Assert.True(anim.GetBool(AnimationParameters.IsAttack));
        crate.Placement.Position = new Vector3(-6, 0, 6);
        _rig.RunFrame();

        // The exit does not ask who left, so the crate's leaving clears the attack parameter. The
        // player never left, so there is no second bite and health stays at 70.
        Assert.False(anim.GetBool(AnimationParameters.IsAttack));
        Assert.Equal("70", _rig.HealthText.Value);
    }
}
