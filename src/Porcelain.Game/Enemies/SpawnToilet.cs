namespace Porcelain.Game.Enemies;

/// <summary>The spawner of the toilet monsters, tagged "enemy2".</summary>
public sealed class SpawnToilet : EnemySpawner
{
    protected override string EnemyTag => "enemy2";
}
