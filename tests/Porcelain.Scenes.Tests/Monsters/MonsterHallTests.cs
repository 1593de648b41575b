using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Enemies;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Run;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Scenes.Tests.Monsters;

/// <summary>The test room with its monsters' hall, headless, with the player standing where the room's camera is.</summary>
public sealed class MonsterHallTests
{
    private const float FrameTime = 0.05f;
    private static readonly string[] HealthsAfterTheContact = ["75", "70"];
    private readonly HeadlessHost _host = new(GameScenes.Catalog(), FrameTime);
    private readonly Player _player;

    public MonsterHallTests()
    {
        _host.Engine.Start(2);
        _host.RunFrame();
        _player = Everything().Select(o => o.GetComponent<Player>()).Single(p => p is not null)!;
    }

    private IEnumerable<SceneObject> Everything() => _host.Engine.Roots.SelectMany(Tree);

    private static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);

    private string Health => _player._HealthText.Value;

    private SceneObject Screamer => _player.GetComponent<PlayerControl>()!.screamer;

    // Runs until the condition holds, at most the given seconds of game time; true if it came to hold.
    private bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds / FrameTime; frame++)
        {
            _host.RunFrame();
            if (condition()) return true;
        }
        return false;
    }

    [Fact]
    public void A_monster_opens_the_hall_door_comes_for_the_standing_player_and_its_touch_costs_health_with_the_jumpscare()
    {
        var doorAnimator = Everything().Single(o => o.Name == "Interior door").GetComponentInChildren<AnimationController>()!;
        Assert.False(doorAnimator.GetBool(AnimationParameters.IsOpen));

        Assert.Equal("100", Health);
        // Soon, as a player trying the room would want; a monster stuck at the hall's wall never gets there.
        Assert.True(RunUntil(() => Health != "100", 40), "no monster reached the player in 40 s");

        Assert.True(doorAnimator.GetBool(AnimationParameters.IsOpen), "the monster came through a shut door");
        Assert.True(_host.Engine.Log.Count("123") >= 1);
        Assert.Contains(Health, HealthsAfterTheContact);
        Assert.True(Screamer.ActiveSelf);
        Assert.DoesNotContain(_host.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_white_monster_used_up_by_its_touch_is_brought_again_by_its_spawner()
    {
        // The player walks up to it, so the touch does not wait on where its patrol happens to lead.
        _player.Placement.Position = _host.Engine.FindWithTag(Tags.Enemy1)!.Placement.Position;
        Assert.True(RunUntil(() => _host.Engine.FindWithTag(Tags.Enemy1) is null, 5), "the white monster never touched the player");

        _host.RunSeconds(TestRoomMonsters.RespawnSeconds - 0.1f);
        Assert.Null(_host.Engine.FindWithTag(Tags.Enemy1));
        _host.RunSeconds(0.2f);
        var again = _host.Engine.FindWithTag(Tags.Enemy1);
        Assert.NotNull(again);
        Assert.NotNull(again.GetComponent<EnemyDamage>());
    }

    [Fact]
    public void The_developer_key_s_phantom_touch_sets_off_the_jumpscare_without_standing_in_for_a_monster()
    {
        _host.Input.Press(RunDebugKeys.JumpscareKey);
        _host.RunFrames(3);
        Assert.True(Screamer.ActiveSelf);

        _host.RunSeconds(0.5f);
        var whiteMonsters = Everything().Where(o => o.CompareTag(Tags.Enemy1) && o.ActiveInHierarchy && o.IsLive);
        Assert.All(whiteMonsters, m => Assert.NotNull(m.GetComponent<EnemyDamage>()));
    }
}
