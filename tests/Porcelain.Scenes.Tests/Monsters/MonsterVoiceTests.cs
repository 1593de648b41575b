using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Scenes.Tests.Monsters;

/// <summary>What the player in the test room hears of the monsters in the hall beyond its door.</summary>
public sealed class MonsterVoiceTests
{
    private const float FrameTime = 0.05f;

    [Fact]
    public void A_monster_is_heard_from_where_it_is_waddling_on_patrol_growling_once_as_its_chase_starts_then_clattering_and_its_door_creaks()
    {
        var device = new RecordingAudioDevice();
        var engine = new GameEngine(new EngineSetup { Catalog = GameScenes.Catalog(), AudioDevice = _ => device, RandomSeed = 1 });
        engine.Start(2);

        var starts = new List<(string Clip, VoiceSettings Settings)>();
        for (var frame = 0; frame < 16 / FrameTime; frame++)
        {
            var before = device.Voices.Count;
            engine.RunFrame(FrameTime);
            for (var i = before; i < device.Voices.Count; i++) starts.Add((device.Started[i].Name, device.SettingsOf(device.Voices[i])));
        }

        var monsterSounds = starts.Where(s => s.Clip.StartsWith("Monster", StringComparison.Ordinal) || s.Clip == "Door creak").ToList();
        Assert.Equal("Monster waddle", monsterSounds[0].Clip);
        var growl = Assert.Single(monsterSounds, s => s.Clip == "Monster growl");
        Assert.Equal("Monster clatter", monsterSounds.SkipWhile(s => s != growl).Skip(1).First(s => s.Clip != "Monster waddle").Clip);
        // The chasing monster opens the hall door on its way in: heard once.
        Assert.Single(monsterSounds, s => s.Clip == "Door creak");
        // From the hall, off to one side of the room and some way off: not at full strength, not dead centre.
        Assert.All(monsterSounds, s => Assert.InRange(s.Settings.Volume, 0.01f, 0.99f));
        Assert.Contains(monsterSounds, s => MathF.Abs(s.Settings.Pan) > 0.1f);
    }
}
