using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.TestRoom;

/// <summary>The test room's sounds: a humming drone at the lamp, heard from the camera, and a click that plays on a button.</summary>
public static class TestRoomSounds
{
    public const string DroneName = "Lamp hum";
    public const string ClickName = "Click sound";

    /// <summary>Where the drone hums: beside the lamp.</summary>
    public static readonly Vector3 DronePosition = new(1.5f, 2f, 3f);

    /// <summary>Builds the sounds; returns the click player for the room's button.</summary>
    public static OneShotPlayer Build(GameEngine engine)
    {
        engine.FindWithTag("MainCamera")?.AddComponent<AudioListener>();

        var drone = engine.CreateObject(DroneName);
        drone.Placement.Position = DronePosition;
        var hum = drone.AddComponent<AudioSource>();
        hum.Clip = HorrorSounds.AmbientDrone();
        hum.Loop = true;
        hum.SpatialBlend = 1f;
        hum.MinDistance = 1.5f;
        hum.Volume = 0.7f;

        var click = engine.CreateObject(ClickName);
        var clickSource = click.AddComponent<AudioSource>();
        clickSource.PlayOnAwake = false;
        var player = click.AddComponent<OneShotPlayer>();
        player.source = clickSource;
        player.clip = HorrorSounds.LightSwitchClick();
        return player;
    }
}
