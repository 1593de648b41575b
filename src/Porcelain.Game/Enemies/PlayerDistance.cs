using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Game.Enemies;

/// <summary>
/// How far a monster is from the player it looked up. Once the run has ended the player is hidden and no longer
/// found; a monster entering a state then sees it as out of every range, and idles or patrols on, instead of throwing.
/// </summary>
internal static class PlayerDistance
{
    public static float From(Placement monster, SceneObject? player) =>
        player is null ? float.PositiveInfinity : Vector3.Distance(monster.Position, player.Placement.Position);
}
