using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Physics;
using Porcelain.Game.Enemies;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.Monsters;

/// <summary>
/// A volume in a doorway that opens its door for the first monster that walks in, and keeps it open; the hinge creaks
/// from the doorway as it does.
/// </summary>
public static class MonsterDoorway
{
    /// <summary>A volume of <paramref name="size"/> standing on <paramref name="position"/>, wired to the door's controller.</summary>
    public static ToiletTrigger Build(SceneKit kit, Vector3 position, Vector3 size, AnimationController door)
    {
        var volume = kit.Object("Monster doorway", position: position);
        volume.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Center = new Vector3(0, size.Y / 2, 0);
            c.Size = size;
        });
        volume.AddComponent<AudioSource>(s =>
        {
            s.PlayOnAwake = false;
            s.SpatialBlend = 1f;
            s.MinDistance = 1.5f;
            s.MaxDistance = 20f;
        });
        volume.AddComponent<MonsterDoorCreak>(c =>
        {
            c.door = door;
            c.creak = kit.Assets.Sound("Door creak", HorrorSounds.DoorCreak);
        });
        return volume.AddComponent<ToiletTrigger>(t => t.SetDoor(door));
    }
}
