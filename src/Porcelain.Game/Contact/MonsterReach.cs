using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.Game.Contact;

/// <summary>
/// When a monster's touch lands, for the monster's bite and the player's jumpscare alike. Its contact volume reaches
/// well ahead of it, through a wall or a shut door, so a monster waiting at the other side of one would bite the player
/// standing near it. The touch lands on entering only when nothing solid stands between the two; otherwise it waits,
/// and lands the moment the way clears (the door opened) while the volumes still meet.
/// </summary>
internal sealed class MonsterReach
{
    // From the height of a monster's chest to the player's: above a table or the end of a bed, below any door.
    private const float MonsterHeight = 0.9f, PlayerHeight = 1.2f;

    private readonly List<Collider> _waiting = [];

    /// <summary>The volumes met by way of <paramref name="other"/>: whether the touch lands now. If not, it waits for the way to clear.</summary>
    public bool Enters(Collider other, SceneObject monster, SceneObject player)
    {
        if (Clear(monster, player)) return true;
        if (!_waiting.Contains(other)) _waiting.Add(other);
        return false;
    }

    /// <summary>The volumes still meet: whether a touch that waited lands now.</summary>
    public bool Stays(Collider other, SceneObject monster, SceneObject player)
    {
        if (!_waiting.Contains(other) || !Clear(monster, player)) return false;
        _waiting.Remove(other);
        return true;
    }

    public void Leaves(Collider other) => _waiting.Remove(other);

    // The monster's own body holds the ray's start, and a ray does not report the collider it starts in.
    private static bool Clear(SceneObject monster, SceneObject player)
    {
        var from = monster.Placement.Position + Placement.WorldUp * MonsterHeight;
        var way = player.Placement.Position + Placement.WorldUp * PlayerHeight - from;
        var distance = way.Length();
        return distance < 1e-3f
            || !PhysicsWorld.Of(monster.Engine).Raycast(from, way, distance, out var hit)
            || hit.Collider.SceneObject == player;
    }
}
