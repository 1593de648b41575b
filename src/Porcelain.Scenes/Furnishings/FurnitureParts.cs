using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;

namespace Porcelain.Scenes.Furnishings;

/// <summary>What a furniture template made: its root, its click pieces, and the places inside where a pickup can lie.</summary>
public sealed record FurnitureParts(SceneObject Root, IReadOnlyList<SimpleOpenClose> Pieces, IReadOnlyList<SceneObject> Insides);
