using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;

namespace Porcelain.Scenes.Furnishings;

/// <summary>What the wall switch template made: its plate, its use and its controller ("isOn").</summary>
public sealed record WallSwitchParts(SceneObject Plate, LightSwitch Switch, AnimationController Animator);
