using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;

namespace Porcelain.Scenes.Monsters;

/// <summary>A monster template as built: the object to copy, and its animation controller and agent.</summary>
public sealed record MonsterParts(SceneObject Template, AnimationController Animator, NavigationAgent Agent);
