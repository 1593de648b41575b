using System.Numerics;

namespace Porcelain.Game.Hearing;

/// <summary>What stands between two places of a scene, as far as a noise is concerned; the scene that has walls gives it.</summary>
public interface INoiseWalls
{
    /// <summary>The share, 0 to 1, of a noise's reach that is left when it comes from <paramref name="from"/> to <paramref name="to"/>.</summary>
    float Carry(Vector3 from, Vector3 to);
}
