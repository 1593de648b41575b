using Porcelain.Engine.Core;
using Porcelain.Game.Run;

namespace Porcelain.Scenes.Run;

/// <summary>The run's components on the player's body, and the flashlight's light on the camera.</summary>
public sealed record RunPlayerParts(Player Player, Fonarik Flashlight, ToiletPicker Collector, PlayerControl Jumpscare, SceneObject Light);
