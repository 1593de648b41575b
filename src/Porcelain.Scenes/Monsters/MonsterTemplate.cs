using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.Physics;
using Porcelain.Game.Enemies;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.Monsters;

/// <summary>
/// A monster template: the toilet's body, a solid box that walls, doorways and the player meet, a contact volume that
/// reaches <see cref="Reach"/> ahead of it, the behaviour states on its animation controller, a navigation agent, and
/// its voice. Copies of it are the monsters.
/// </summary>
public static class MonsterTemplate
{
    /// <summary>How far ahead of its centre a monster's contact volume reaches: a touch lands as the attack starts, at 2 units.</summary>
    public const float Reach = 1.8f;

    /// <summary>A template of <paramref name="kind"/> whose patrol walks the children of the object tagged <paramref name="pointsName"/>.</summary>
    public static MonsterParts Build(SceneKit kit, MonsterKind kind, string pointsName)
    {
        var look = MonsterLook.Of(kit.Assets, kind);
        var monster = kit.Engine.CreateTemplate(kind == MonsterKind.Porcelain ? "Porcelain monster" : "Toilet monster");
        monster.Tag = kind == MonsterKind.Porcelain ? Tags.Enemy1 : Tags.Enemy2;
        var lid = MonsterModel.Build(kit, monster, look);

        // Moved by its agent, not by forces; the body keeps its colliders out of the walkable grid and lets them meet volumes.
        monster.AddComponent<Rigidbody>(b =>
        {
            b.IsKinematic = true;
            b.UseGravity = false;
        });
        monster.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, 0.5f, -0.04f) * look.Scale;
            c.Size = new Vector3(0.52f, 1f, 0.74f) * look.Scale;
        });
        monster.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Center = new Vector3(0, 0.55f, (Reach - 0.4f) / 2);
            c.Size = new Vector3(0.8f, 1.1f, Reach + 0.4f);
        });
        monster.AddComponent<EnemyCharacterController>();
        var agent = monster.AddComponent<NavigationAgent>(a =>
        {
            a.Speed = kind == MonsterKind.Porcelain ? 1.3f : 1f;
            a.Acceleration = 6f;
            a.AngularSpeed = 240f;
            a.StoppingDistance = 0.4f;
        });
        // Its eyes sit on the tank's front, as the body is built.
        monster.AddComponent<MonsterLead>();
        monster.AddComponent<MonsterSenses>(s => s.eyeHeight = MonsterModel.EyeHeight * look.Scale);
        // After the body is built: the controller finds the parts its clips move.
        var animator = monster.AddComponent<AnimationController>(a => a.Graph = MonsterStateMachine.Build(pointsName, MonsterMotion.Clips));
        monster.AddComponent<AudioSource>(s =>
        {
            s.Loop = true;
            s.PlayOnAwake = false;
            s.SpatialBlend = 1f;
            s.MinDistance = 1.5f;
            s.MaxDistance = 20f;
        });
        monster.AddComponent<MonsterVoice>(v =>
        {
            v.walking = kit.Assets.Sound("Monster waddle", MonsterSounds.Waddle);
            v.chasing = kit.Assets.Sound("Monster clatter", MonsterSounds.Clatter);
            v.growl = kit.Assets.Sound("Monster growl", MonsterSounds.Growl);
        });
        if (kind == MonsterKind.Porcelain) monster.AddComponent<EnemyDamage>();
        else
        {
            monster.AddComponent<ToiletAttack>();
            monster.AddComponent<ToiletBite>(b =>
            {
                b.lid = lid;
                b.snap = kit.Assets.Sound("Monster snap", MonsterSounds.Snap);
            });
        }
        return new MonsterParts(monster, animator, agent);
    }
}
