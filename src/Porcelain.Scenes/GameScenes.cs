using Porcelain.Engine.Core;

namespace Porcelain.Scenes;

/// <summary>The game's scene catalog: 0 is the main menu, 1 the house.</summary>
public static class GameScenes
{
    public const string MainMenu = "MainMenu";
    public const string House = "House";

    public static SceneCatalog Catalog() => new(
        new SceneDefinition(MainMenu, MainMenuScene.Build),
        new SceneDefinition(House, HouseScene.Build));
}
