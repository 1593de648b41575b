using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Scenery;

namespace Porcelain.Scenes.Furnishings;

/// <summary>What the ceiling lamp template made: its root at the ceiling, its light, and its flicker when it has one.</summary>
public sealed record CeilingLampParts(SceneObject Root, Light Light, LightHub? Flicker);
