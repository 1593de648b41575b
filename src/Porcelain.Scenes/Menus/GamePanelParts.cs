using Porcelain.Engine.Core;

namespace Porcelain.Scenes.Menus;

/// <summary>The objects of the game scene's frame that the game's components show and hide.</summary>
public sealed record GamePanelParts(SceneObject Joystick, SceneObject PausePanel, SceneObject GameOverPanel);
