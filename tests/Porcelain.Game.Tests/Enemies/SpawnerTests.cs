/*
 * Checks when and where an EnemySpawner places copies of its template once no monster with its tag
 * is left. The helpers create a template, a standing monster and a spawner on a host with frames
 * of 0.25 s; the tests remove monsters, run exact numbers of frames and count the copies. Copies
 * are told from other monsters by their position, so nothing else named "monster" may stand at
 * SpawnPoint.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Game.Enemies;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Enemies;

public sealed class SpawnerTests
{
    private static readonly Vector3 SpawnPoint = new(3, 0, 4);
    private readonly HeadlessHost _host = new(frameTime: 0.25f);

    private GameEngine Engine => _host.Engine;

    /// <summary>
    /// Stands away from SpawnPoint, so a copy found there got its position from the spawner and not
    /// from the template.
    /// </summary>
    private SceneObject Template(string tag)
    {
        var template = Engine.CreateTemplate("monster");
        template.Tag = tag;
        template.Placement.Position = new Vector3(-5, 1, -5);
        return template;
    }

    private SceneObject Monster(string tag = Tags.Enemy1)
    {
        var monster = Engine.CreateObject("monster");
        monster.Tag = tag;
        return monster;
    }

    /// <summary>
    /// The 70 degree turn lets a test tell whether a copy takes over the spawner's rotation.
    /// Template and duration are set after the component is added, so no frame may run before this
    /// returns.
    /// </summary>
    private T Spawner<T>(SceneObject template, float timerDuration) where T : EnemySpawner, new()
    {
        var spawnerObject = Engine.CreateObject("spawner");
        spawnerObject.Placement.SetPositionAndRotation(SpawnPoint, Placement.AxisAngle(Vector3.UnitY, 70));
        var spawner = spawnerObject.AddComponent<T>();
        spawner.enemyPrefab = template;
        spawner.timerDuration = timerDuration;
        return spawner;
    }

    private List<SceneObject> Spawned() => [.. Engine.Roots.Where(r => r.Name == "monster" && r.Placement.Position == SpawnPoint)];

    /// <summary>
    /// Templates are not among the roots, so only monsters placed in the scene count.
    /// </summary>
    private int Live(string tag) => Engine.Roots.Count(r => r.CompareTag(tag));

    // Removal asked for before a frame completes at its end: that frame, N, still finds the monster, N + 1 does not,
    // and the count runs from N + 2.
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(0.5f, 4)]
    [InlineData(1f, 6)]
    public void A_removed_monster_is_replaced_timerDuration_after_the_frame_that_finds_it_gone(float timerDuration, int framesToSpawn)
    {
        var monster = Monster();
        Spawner<SpawnController>(Template(Tags.Enemy1), timerDuration);
        _host.RunFrames(3);
        Assert.Empty(Spawned());

        Engine.Remove(monster);
        // Checking before each frame pins the spawn to the last one. For 0.5 s that is frame N +
        // 3: N and N + 1 pass first, then two frames of 0.25 s are counted.
        for (var frame = 0; frame < framesToSpawn; frame++)
        {
            Assert.Empty(Spawned());
            _host.RunFrame();
        }

        var spawned = Assert.Single(Spawned());
        Assert.Equal(Quaternion.Identity, spawned.Placement.Rotation);
        Assert.True(spawned.IsLive);
        // The copy carries the spawner's tag, so it keeps a further one from being placed.
        _host.RunFrames(20);
        Assert.Single(Spawned());
    }

    [Fact]
    public void A_template_without_the_tag_is_placed_again_every_timerDuration()
    {
        // SpawnToilet looks for Enemy2, so copies tagged Enemy1 never satisfy it and it places one
        // in frames 4, 9 and 14.
        Spawner<SpawnToilet>(Template(Tags.Enemy1), timerDuration: 1f);

        // Count from frame 1: four frames to the first copy, then one to find it missing and four more to the next.
        _host.RunFrames(3);
        Assert.Empty(Spawned());
        _host.RunFrame();
        Assert.Single(Spawned());
        _host.RunFrames(5);
        Assert.Equal(2, Spawned().Count);
        _host.RunFrames(5);
        Assert.Equal(3, Spawned().Count);
    }

    [Fact]
    public void The_spawner_waits_until_no_monster_with_its_tag_is_left()
    {
        var first = Monster(Tags.Enemy2);
        var second = Monster(Tags.Enemy2);
        // A monster with another tag stays throughout and must not hold the spawner back.
        Monster(Tags.Enemy1);
        Spawner<SpawnToilet>(Template(Tags.Enemy2), timerDuration: 0.5f);

        Engine.Remove(first);
        _host.RunFrames(10);
        Assert.Empty(Spawned());

        Engine.Remove(second);
        _host.RunFrames(4);
        Assert.Single(Spawned());
        Assert.Equal(1, Live(Tags.Enemy2));
    }

    [Fact]
    public void Two_spawners_of_one_tag_count_on_their_own_and_both_place_a_copy()
    {
        var monster = Monster();
        var template = Template(Tags.Enemy1);
        Spawner<SpawnController>(template, timerDuration: 0.5f);
        Spawner<SpawnController>(template, timerDuration: 0.5f);
        _host.RunFrame();

        Engine.Remove(monster);
        // Both spawners find the monster gone in the same frame and finish counting in the same
        // frame, so neither sees the other's copy in time to stop.
        _host.RunFrames(4);

        Assert.Equal(2, Spawned().Count);
        _host.RunFrames(20);
        Assert.Equal(2, Live(Tags.Enemy1));
    }
}
