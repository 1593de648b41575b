using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.House.Fittings;

/// <summary>An interior door of the house and the opening of the plan it hangs in.</summary>
public sealed record HouseDoor(PlanOpening Opening, InteriorDoorParts Door);
