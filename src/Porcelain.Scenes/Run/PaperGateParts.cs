using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;

namespace Porcelain.Scenes.Run;

/// <summary>A paper gate: its root and the controller whose "isOpen" lifts the grille.</summary>
public sealed record PaperGateParts(SceneObject Root, AnimationController Animator);
