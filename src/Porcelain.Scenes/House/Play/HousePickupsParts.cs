using Porcelain.Engine.Core;

namespace Porcelain.Scenes.House.Play;

/// <summary>Every roll and battery of the house, those on the floors first, then those held in furniture.</summary>
public sealed record HousePickupsParts(IReadOnlyList<SceneObject> Rolls, IReadOnlyList<SceneObject> Batteries);
