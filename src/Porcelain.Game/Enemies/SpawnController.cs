namespace Porcelain.Game.Enemies;

/// <summary>The spawner of the monsters tagged "enemy1".</summary>
public sealed class SpawnController : EnemySpawner
{
    protected override string EnemyTag => "enemy1";
}
