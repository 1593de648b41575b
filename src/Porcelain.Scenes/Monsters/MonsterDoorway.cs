using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Physics;
using Porcelain.Game.Enemies;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Kit.SceneData;

namespace Porcelain.Scenes.Monsters;

/// <summary>A volume in a doorway that opens its door for the first monster that walks in, and keeps it open.</summary>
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
        return volume.AddComponent<ToiletTrigger>(t => t.SetDoor(door));
    }
}
