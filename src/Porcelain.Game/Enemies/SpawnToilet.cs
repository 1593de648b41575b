using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>The spawner of the toilet monsters, tagged <see cref="Tags.Enemy2"/>.</summary>
public sealed class SpawnToilet : EnemySpawner
{
    protected override string EnemyTag => Tags.Enemy2;
}
