/*
 * Sets the player in front of a monster and follows the catch through the health display, the
 * scream picture, the audio device and the game-over panel. The constructor starts the house and
 * runs one frame before any test; building the scene fills the parts that the helpers read. Time
 * moves in frames of 0.02 s, so the picture's 0.3 s is about 15 frames.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// The house with its monsters, headless: a player set down in a monster's reach is caught, and every catch, the last
/// blow included, flashes the scream picture for its 0.3 s with the scream, the last one over the game-over panel.
/// </summary>
public sealed class HouseCatchTests
{
    private readonly RecordingAudioDevice _device = new();
    private readonly HeadlessHost _host;
    private HouseParts _parts = null!;

    public HouseCatchTests()
    {
        _host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(SceneIds.House, kit => _parts = HouseScene.Build(kit))),
            frameTime: 0.02f, audioDevice: _ => _device);
        _host.Engine.Start(0);
        _host.RunFrame();
    }

    /// <summary>
    /// Started and Voices run in parallel: the clip at index i plays on the voice at i. Any start
    /// of the scream that is still sounding counts.
    /// </summary>
    private bool Screaming => _device.Started.Select((clip, i) => (clip, i))
        .Any(s => s.clip == _parts.Run.Jumpscare._audioClip && _device.IsPlaying(_device.Voices[s.i]));

    private bool PictureUp => _parts.Hud.Jumpscare.ActiveInHierarchy;

    // A step ahead of the monster, well inside its reach, as a player walking into it stands.
    private void StandBefore(SceneObject monster)
    {
        var rig = _parts.Rig;
        // The with applies to Forward alone, so the step is level and the monster's own height is
        // kept.
        rig.Start.Placement.Position = monster.Placement.Position + monster.Placement.Forward with { Y = 0 };
        rig.Body.Placement.LocalPosition = default;
        rig.Rigidbody.Velocity = default;
    }

    /// <summary>
    /// Health starts at 100 and the bites cost 25 and 30. After 75 damage the toilet's bite leaves
    /// 25 - 30 = -5, shown as it is, not held at zero.
    /// </summary>
    [Theory]
    [InlineData(MonsterKind.Porcelain, false, "75")]
    [InlineData(MonsterKind.Porcelain, true, "0")]
    [InlineData(MonsterKind.Toilet, false, "70")]
    [InlineData(MonsterKind.Toilet, true, "-5")]
    public void Every_catch_shows_the_scream_picture_for_0_3_s_with_the_scream_and_the_last_blow_then_leaves_the_game_over_panel(MonsterKind kind, bool lastBlow, string health)
    {
        if (lastBlow) _parts.Run.Player.TakeDamage(75);
        StandBefore(_parts.Monsters.First(m => m.Route.Kind == kind).Monster);

        // Allows up to 0.2 s for the catch and stops on the first frame with the picture, from
        // which the times below are counted.
        for (var frame = 0; frame < 10 && !PictureUp; frame++) _host.RunFrame();
        Assert.True(PictureUp, "no scream picture at the catch");
        Assert.True(Screaming, "no scream at the catch");
        Assert.Equal((health, lastBlow), (_parts.Hud.Health.Value, _parts.Hud.GameOverPanel.ActiveSelf));
        Assert.Equal(lastBlow, !_parts.Rig.Body.ActiveSelf);
        _host.RunSeconds(0.26f);
        Assert.True(PictureUp, "the picture went before its 0.3 s");
        // Brings the total to 0.32 s, just past the picture's end.
        _host.RunSeconds(0.06f);

        Assert.False(PictureUp);
        Assert.True(Screaming, "the scream was cut off with the picture");
        Assert.Equal(lastBlow, _parts.Hud.GameOverPanel.ActiveSelf);
        Assert.DoesNotContain(_host.Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_monster_s_unused_respawn_call_places_its_copy_at_its_spawner_inside_the_house()
    {
        var porcelain = _parts.Monsters.Single(m => m.Route.Kind == MonsterKind.Porcelain);

        // Called by name, so renaming the method would break this only at run time.
        porcelain.Monster.SendMessage("SpawnNewEnemy");

        var copy = Assert.Single(_host.Engine.Roots, r => r.CompareTag(Tags.Enemy1) && r.ActiveSelf && r != porcelain.Monster).Placement.Position;
        Assert.Equal(porcelain.Spawner.Placement.Position, copy);
        Assert.NotNull(_parts.Plan.RoomAt(new Vector2(copy.X, copy.Z)));
    }
}
