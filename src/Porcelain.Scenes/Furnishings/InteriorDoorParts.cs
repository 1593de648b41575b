using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;

namespace Porcelain.Scenes.Furnishings;

/// <summary>What the interior door template made: its root in the doorway, the swinging leaf, its use and its controller ("isOpen").</summary>
public sealed record InteriorDoorParts(SceneObject Root, SceneObject Leaf, Door Door, AnimationController Animator);
