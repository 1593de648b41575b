using System.Numerics;

namespace Porcelain.Game.Scenery;

/// <summary>Where the lamps are on: a monster sees farther into a lit room.</summary>
public interface ILitPlaces
{
    /// <summary>Whether a lamp that was switched on lights the room at <paramref name="position"/>.</summary>
    bool IsLit(Vector3 position);
}
