using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>The spawner of the monsters tagged <see cref="Tags.Enemy1"/>.</summary>
public sealed class SpawnController : EnemySpawner
{
    protected override string EnemyTag => Tags.Enemy1;
}
