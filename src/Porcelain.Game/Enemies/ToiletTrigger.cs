using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>A volume in the level that opens its animated object (a door) whenever a monster enters; nothing shuts it again.</summary>
public sealed class ToiletTrigger : Component
{
    [Stored] private AnimationController anim = null!;

    /// <summary>The door the volume opens.</summary>
    internal void SetDoor(AnimationController door) => anim = door;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponent<EnemyCharacterController>() is null) return;
        anim.SetBool(AnimationParameters.IsOpen, true);
        Log.Info("123");
    }
}
