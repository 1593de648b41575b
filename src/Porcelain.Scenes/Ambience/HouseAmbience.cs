using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.Ambience;

/// <summary>
/// The house's sound when nothing happens: a low drone everywhere at the music volume, and now and then a creak, a
/// drip or a distant knock from one of the given spots, placed in the world so the player hears where it was.
/// </summary>
public static class HouseAmbience
{
    public const string DroneName = "House drone";

    public static HouseAmbienceParts Build(SceneKit kit, AmbienceSpots spots)
    {
        var holder = kit.Object("Ambience");
        var drone = kit.Object(DroneName, holder).AddComponent<AudioSource>(s =>
        {
            s.Clip = kit.Assets.Sound("House drone", AmbienceSounds.HouseDrone);
            s.Loop = true;
            // Silent until the stored music volume applies in the first frame.
            s.Volume = 0;
        });
        holder.AddComponent<StoredMusicVolume>(v =>
        {
            v.Audio = drone;
            v.Volume = MainMenuScene.DefaultMusicVolume;
        });

        var noises = holder.AddComponent<AmbientNoises>(n => n.Noises =
        [
            // A creak is heard a room or two away; a drip only close by; a knock from far off, muffled by the house.
            Noise(kit, holder, "Creak", kit.Assets.Sound("Floor creak", AmbienceSounds.FloorCreak), spots.Creaks, 0.8f, 2f, 0.8f, 1.15f),
            Noise(kit, holder, "Drip", kit.Assets.Sound("Drip", AmbienceSounds.Drip), spots.Drips, 0.6f, 1f, 0.9f, 1.2f),
            Noise(kit, holder, "Knock", kit.Assets.Sound("Distant knock", AmbienceSounds.DistantKnock), spots.Knocks, 1f, 6f, 0.85f, 1f, distant: true),
        ]);
        return new HouseAmbienceParts(drone, noises);
    }

    private static AmbientNoise Noise(SceneKit kit, SceneObject holder, string name, AudioClip clip, IReadOnlyList<Vector3> spots,
        float volume, float fullWithin, float lowestPitch, float highestPitch, bool distant = false) => new()
        {
            Clip = clip,
            Sources = [.. spots.Select(at => kit.Object(name, holder, at).AddComponent<AudioSource>(s =>
            {
                s.PlayOnAwake = false;
                s.SpatialBlend = 1f;
                s.MinDistance = fullWithin;
                s.MaxDistance = 40f;
            }))],
            Volume = volume,
            LowestPitch = lowestPitch,
            HighestPitch = highestPitch,
            Distant = distant,
        };
}
