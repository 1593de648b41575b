namespace Porcelain.Scenes.House.Shuffle;

/// <summary>
/// What <see cref="HouseProof"/> found: whether the house can be finished, and if not why; the rolls it counts (those
/// one can walk to with both paper gates shut), and how long its route to the way out is and the charge left there.
/// </summary>
public sealed record HouseVerdict(bool Finishes, string Why, int RollsCounted, float Metres, float ChargeLeft);
