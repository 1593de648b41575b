using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;

namespace Porcelain.Scenes.Run;

/// <summary>A paper gate: its root, the controller whose "isOpen" lifts the grille, and the count its plates show.</summary>
public sealed record PaperGateParts(SceneObject Root, AnimationController Animator, int Rolls);
