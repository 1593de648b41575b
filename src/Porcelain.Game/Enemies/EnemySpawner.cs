using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Game.Enemies;

/// <summary>
/// Keeps one kind of monster in the scene: once no active object with its tag is left, it counts
/// <see cref="timerDuration"/> seconds and places a new copy of <see cref="enemyPrefab"/> at its own position.
/// </summary>
public abstract class EnemySpawner : Component
{
    public SceneObject enemyPrefab = null!;
    public float timerDuration = 120f;
    private bool enemyExists;
    private float timer;

    /// <summary>The tag of the kind of monster this spawner keeps.</summary>
    protected abstract string EnemyTag { get; }

    protected override void OnFirstFrame() => CheckEnemyExists();

    protected override void OnFrame()
    {
        if (enemyExists)
        {
            CheckEnemyExists();
            return;
        }
        // Only a spawn resets the count: a monster that comes back another way leaves it where it was.
        timer += Time.DeltaTime;
        if (timer < timerDuration) return;
        SpawnEnemy();
        enemyExists = true;
        timer = 0;
    }

    private void CheckEnemyExists() => enemyExists = Engine.FindWithTag(EnemyTag) is not null;

    private void SpawnEnemy() => Engine.Instantiate(enemyPrefab, Placement.Position, Quaternion.Identity);
}
