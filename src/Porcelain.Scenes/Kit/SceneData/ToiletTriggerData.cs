using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Enemies;

namespace Porcelain.Scenes.Kit.SceneData;

/// <summary>The stored field of <see cref="ToiletTrigger"/>: the door it opens.</summary>
public static class ToiletTriggerData
{
    public static void SetDoor(this ToiletTrigger trigger, AnimationController door) => StoredFields.Set(trigger, "anim", door);
}
