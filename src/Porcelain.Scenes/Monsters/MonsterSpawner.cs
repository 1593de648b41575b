using System.Numerics;
using Porcelain.Game.Enemies;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Monsters;

/// <summary>
/// A spawner that keeps one monster of a kind in the scene, placing a copy of its template where it stands; build it
/// before the first copy, so that copy knows its spawner too.
/// </summary>
public static class MonsterSpawner
{
    public static EnemySpawner Build(SceneKit kit, MonsterKind kind, MonsterParts monster, Vector3 position, float timerDuration = 120f)
    {
        var holder = kit.Object($"Spawner {monster.Template.Tag}", position: position);
        EnemySpawner spawner = kind == MonsterKind.Porcelain ? holder.AddComponent<SpawnController>() : holder.AddComponent<SpawnToilet>();
        spawner.enemyPrefab = monster.Template;
        spawner.timerDuration = timerDuration;
        // Copies made from now on know where their kind comes back.
        if (monster.Template.GetComponent<EnemyDamage>() is { } damage) damage.spawner = spawner;
        return spawner;
    }
}
