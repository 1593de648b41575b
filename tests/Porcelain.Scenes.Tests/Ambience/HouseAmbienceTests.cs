using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Ambience;
using Porcelain.Scenes.Kit;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Scenes.Tests.Ambience;

/// <summary>The house's drone follows the chosen music volume; its noises come one at a time, spaced, from their places.</summary>
public sealed class HouseAmbienceTests
{
    private const float FrameTime = 0.05f;

    // The listener stands at the origin; each kind has a near and a far place.
    private static readonly AmbienceSpots Spots = new(
        Creaks: [new(3, 0, 0), new(-12, 0, 4)],
        Drips: [new(0, 1, 2), new(0, 1, 9)],
        Knocks: [new(8, 1, 0), new(0, 1, -30)]);

    private readonly RecordingAudioDevice _device = new();

    [Theory]
    [InlineData(null, MainMenuScene.DefaultMusicVolume)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0f, 0f)]
    public void The_drone_loops_everywhere_at_the_stored_music_volume(float? stored, float heard)
    {
        var (engine, parts) = Load(stored);
        // The volume applies in the first frame and reaches the voice at the start of the next.
        engine.RunFrame(FrameTime);
        engine.RunFrame(FrameTime);

        Assert.True(parts.Drone.IsPlaying);
        Assert.Equal((true, 0f, heard), (parts.Drone.Loop, parts.Drone.SpatialBlend, parts.Drone.Volume));
        Assert.Equal(heard, _device.SettingsOf(_device.Voices[0]).Volume);
    }

    [Fact]
    public void Noises_come_one_at_a_time_spaced_apart_and_every_kind_is_heard()
    {
        var (engine, parts) = Load(stored: null);
        var starts = new List<(double Time, string Clip, VoiceSettings Settings)>();

        for (var frame = 0; frame < 20 * 60 * 10; frame++)
        {
            var before = _device.Voices.Count;
            engine.RunFrame(FrameTime);
            for (var i = before; i < _device.Voices.Count; i++)
                starts.Add((engine.Time.Time, _device.Started[i].Name, _device.SettingsOf(_device.Voices[i])));
        }

        var noises = starts.Where(s => s.Clip != parts.Drone.Clip!.Name).ToList();
        Assert.Equal(["Distant knock", "Drip", "Floor creak"], noises.Select(n => n.Clip).Distinct().Order());
        var gaps = noises.Zip(noises.Skip(1), (a, b) => b.Time - a.Time).ToList();
        Assert.InRange(gaps.Min(), parts.Noises.ShortestGap - FrameTime, parts.Noises.LongestGap + FrameTime);
        Assert.InRange(gaps.Max(), parts.Noises.ShortestGap - FrameTime, parts.Noises.LongestGap + FrameTime);
        Assert.InRange(noises.Count, 600 / 14, 600 / 5 + 1);

        // A knock always comes from its far place: full within 6 m, heard 30 m off at a fifth.
        Assert.All(noises.Where(n => n.Clip == "Distant knock"), k => Assert.Equal(6f / 30f, k.Settings.Volume, 0.01f));
        // The others come from both their places, and are heard where they are: quieter far off, panned to their side.
        Assert.Equal(2, noises.Where(n => n.Clip == "Floor creak").Select(n => MathF.Round(n.Settings.Volume, 2)).Distinct().Count());
        Assert.Contains(noises, n => n.Clip == "Floor creak" && n.Settings.Pan > 0.9f);
        Assert.Contains(noises, n => n.Clip == "Floor creak" && n.Settings.Pan < -0.9f);
        Assert.Empty(engine.Log.Entries);
    }

    [Fact]
    public void A_paused_game_makes_no_noise_and_the_drone_goes_on()
    {
        var (engine, parts) = Load(stored: null);
        engine.RunFrame(FrameTime);
        engine.Time.TimeScale = 0;

        for (var frame = 0; frame < 20 * 120; frame++) engine.RunFrame(FrameTime);

        Assert.Equal([parts.Drone.Clip!.Name], _device.Started.Select(c => c.Name));
        Assert.True(parts.Drone.IsPlaying);
    }

    private (GameEngine Engine, HouseAmbienceParts Parts) Load(float? stored)
    {
        HouseAmbienceParts? parts = null;
        var engine = new GameEngine(new EngineSetup
        {
            Catalog = new SceneCatalog(SceneKit.Scene("ambience", kit =>
            {
                kit.MainCamera("Ears", Vector3.Zero, new Vector3(0, 0, 1)).SceneObject.AddComponent<AudioListener>();
                parts = HouseAmbience.Build(kit, Spots);
            })),
            AudioDevice = _ => _device,
            RandomSeed = 5,
        });
        if (stored is { } volume) engine.Preferences.SetFloat(PreferenceKeys.Volume, volume);
        engine.Start(0);
        return (engine, parts!);
    }
}
