using System.Numerics;

namespace Porcelain.Scenes.Ambience;

/// <summary>
/// Where the house's noises come from, in world space: floorboards and beams that creak, taps and pipes that drip
/// (bathrooms, the kitchen), and far corners where something knocks (the garage, behind the outer walls).
/// </summary>
public sealed record AmbienceSpots(IReadOnlyList<Vector3> Creaks, IReadOnlyList<Vector3> Drips, IReadOnlyList<Vector3> Knocks);
