using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Contact;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Enemies;

/// <summary>
/// A monster's contact volume: the player's touch costs 25 health and the monster is gone, for its spawner to replace.
/// Not through a wall or a shut door: the touch waits until nothing stands between them.
/// </summary>
public sealed class EnemyDamage : Component
{
    public float health = 100f;
    public float timeToRespawn = 10f;

    /// <summary>The spawner of this kind of monster, where <c>SpawnNewEnemy</c> places its copy.</summary>
    public EnemySpawner spawner = null!;
    private readonly MonsterReach reach = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player) && reach.Enters(other, SceneObject, other.SceneObject)) Touch(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (reach.Stays(other, SceneObject, other.SceneObject)) Touch(other);
    }

    protected override void OnTriggerLeave(Collider other) => reach.Leaves(other);

    private void Touch(Collider other)
    {
        var player = other.SceneObject.GetComponent<Player>();
        if (player is null) return;
        player.TakeDamage(25);
        Engine.Remove(SceneObject);
    }

    /// <summary>
    /// Reached only by name from scene data: a copy of this monster where its spawner stands. A fixed point would lie
    /// outside any house but the one it was measured in.
    /// </summary>
    [SuppressMessage("Style", "IDE0051", Justification = "Reached only by its name.")]
    private void SpawnNewEnemy() => Engine.Instantiate(SceneObject, spawner.Placement.Position, Quaternion.Identity);
}
