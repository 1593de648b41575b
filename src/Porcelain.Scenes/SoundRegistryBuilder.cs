using Porcelain.Game.SoundSettings;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes;

/// <summary>The sound registry's object: the named sounds that doors and switches ask for.</summary>
public static class SoundRegistryBuilder
{
    public static AudioManager Build(SceneKit kit) =>
        kit.Object("AudioManager").AddComponent<AudioManager>(m => m.sounds =
        [
            new Sound { name = "Door", clip = kit.Assets.Sound("Door creak", HorrorSounds.DoorCreak), volume = 0.9f },
            new Sound { name = "Switch", clip = kit.Assets.Sound("Light switch click", HorrorSounds.LightSwitchClick), volume = 0.8f },
        ]);
}
