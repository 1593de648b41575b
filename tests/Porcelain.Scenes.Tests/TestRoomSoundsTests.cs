/*
 * Runs the drone and the click source in an engine whose audio device records the clips it is told
 * to start. That list is the evidence: it is read once after a long idle run and again after the
 * click is asked for. The first reading must come before Play, or it could not show that the click
 * had waited.
 */
using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.TestRoom;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Scenes.Tests;

/// <summary>The test room's drone hums from the lamp and the widgets' click source waits for the button.</summary>
public sealed class TestRoomSoundsTests
{
    [Fact]
    public void The_drone_loops_from_its_place_and_the_click_plays_only_when_asked()
    {
        var device = new RecordingAudioDevice();
        var engine = new GameEngine(new EngineSetup
        {
            Catalog = new SceneCatalog(SceneKit.Scene(TestRoomScene.Name, kit =>
            {
                TestRoomSounds.Drone(kit);
                TestRoomSounds.Click(kit);
            })),
            AudioDevice = _ => device,
        });
        engine.Start(0);
        var drone = engine.Roots.Single(o => o.Name == TestRoomSounds.DroneName).GetComponent<AudioSource>()!;
        var click = engine.Roots.Single(o => o.Name == TestRoomSounds.ClickName);

        // 2000 frames of 0.01 s make 20 simulated seconds, in which a click starting by itself
        // would be recorded.
        for (var i = 0; i < 2000; i++) engine.RunFrame(0.01f);

        Assert.True(drone.IsPlaying);
        Assert.Equal((true, 1f), (drone.Loop, drone.SpatialBlend));
        Assert.Equal(TestRoomSounds.DronePosition, drone.Placement.Position);

        // A single entry also shows that the drone was not started a second time.
        Assert.Equal(["Ambient drone"], device.Started.Select(c => c.Name));

        click.GetComponent<OneShotPlayer>()!.Play();
        // No frame runs after Play, so the clip must reach the device within that call.
        Assert.Equal(["Ambient drone", "Switch click"], device.Started.Select(c => c.Name));
        Assert.Empty(engine.Log.Entries);
    }
}
