using Porcelain.Engine.Core;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>A piece of furniture as built: the plan's piece, its root, and its opening parts when it opens.</summary>
public sealed record HouseFurniture(PlanFurniture Piece, SceneObject Root, FurnitureParts? Opening);
