using Porcelain.Engine.Core;
using Porcelain.Game.SoundSettings;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes;

/// <summary>The sound registry's object: the named sounds that doors and switches ask for.</summary>
public static class SoundRegistryBuilder
{
    public static void Build(GameEngine engine) =>
        engine.CreateObject("AudioManager").AddComponent<AudioManager>().sounds =
        [
            new Sound { name = "Door", clip = HorrorSounds.DoorCreak(), volume = 0.9f },
            new Sound { name = "Switch", clip = HorrorSounds.LightSwitchClick(), volume = 0.8f },
        ];
}
