using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.House.Fittings;

/// <summary>A ceiling lamp of the house, the lamp of the plan it was built from, and its wall switch if it has one.</summary>
public sealed record HouseLamp(PlanLamp Lamp, CeilingLampParts Parts, WallSwitchParts? Switch);
