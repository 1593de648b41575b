using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes;

/// <summary>
/// The game's scene catalog: 0 is the main menu, 1 the house, then the <see cref="DeveloperScenes"/>.
/// </summary>
public static class GameScenes
{
    /// <summary>The scene the desktop opens with.</summary>
    public const string DesktopStart = SceneIds.MainMenu;

    public static SceneCatalog Catalog() => new(
    [
        SceneKit.Scene(SceneIds.MainMenu, MainMenuScene.Build),
        SceneKit.Scene(SceneIds.House, kit => HouseScene.Build(kit)),
        .. DeveloperScenes.All(),
    ]);
}
