namespace Porcelain.Game.Tests.Enemies;

/// <summary>What stands between a monster and the player in a <see cref="SightField"/>.</summary>
public enum SightWall
{
    None,
    Solid,
    Doorway,
}
