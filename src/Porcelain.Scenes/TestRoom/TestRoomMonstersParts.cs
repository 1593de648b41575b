using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;

namespace Porcelain.Scenes.TestRoom;

/// <summary>What the monsters' hall holds: the hall, its door's controller, and the two monsters placed at the start.</summary>
public sealed record TestRoomMonstersParts(SceneObject Hall, AnimationController Door, SceneObject Porcelain, SceneObject Toilet);
