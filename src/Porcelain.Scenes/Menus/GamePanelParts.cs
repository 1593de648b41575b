using Porcelain.Engine.Core;

namespace Porcelain.Scenes.Menus;

/// <summary>The pause panel that the game's pause shows and hides.</summary>
public sealed record GamePanelParts(SceneObject PausePanel);
