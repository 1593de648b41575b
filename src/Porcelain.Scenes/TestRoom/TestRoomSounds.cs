using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.TestRoom;

/// <summary>The test rooms' sounds: a humming drone at the lamp, heard by the player, and a click that plays on a button.</summary>
public static class TestRoomSounds
{
    public const string DroneName = "Lamp hum";
    public const string ClickName = "Click sound";

    /// <summary>Where the drone hums: beside the lamp.</summary>
    public static readonly Vector3 DronePosition = new(1.5f, 2f, 3f);

    /// <summary>The drone, heard by the player.</summary>
    public static void Drone(SceneKit kit) =>
        kit.Object(DroneName, position: DronePosition).AddComponent<AudioSource>(hum =>
        {
            hum.Clip = kit.Assets.Sound("Ambient drone", HorrorSounds.AmbientDrone);
            hum.Loop = true;
            hum.SpatialBlend = 1f;
            hum.MinDistance = 1.5f;
            hum.Volume = 0.7f;
        });

    /// <summary>The click player, for a button to play.</summary>
    public static OneShotPlayer Click(SceneKit kit)
    {
        var click = kit.Object(ClickName);
        var clickSource = click.AddComponent<AudioSource>(s => s.PlayOnAwake = false);
        return click.AddComponent<OneShotPlayer>(p =>
        {
            p.Source = clickSource;
            p.Clip = kit.Assets.Sound("Light switch click", HorrorSounds.LightSwitchClick);
        });
    }
}
