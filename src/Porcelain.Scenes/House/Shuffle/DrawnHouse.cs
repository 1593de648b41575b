using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.House.Shuffle;

/// <summary>A shuffled house, and the seed it was drawn from.</summary>
public sealed record DrawnHouse(HousePlan Plan, int Seed);
