using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.ControllerRoom;
using Porcelain.Scenes.House.Tour;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Scenes;

/// <summary>
/// The game's scene catalog: 0 is the main menu, 1 the house, 2 the test room that proves the desktop layer, 3 the
/// widgets that prove it with a free cursor, 4 the cellar where the character-controller walker is tried, then the
/// house tours for screenshots.
/// </summary>
public static class GameScenes
{
    /// <summary>The scene the desktop opens with.</summary>
    public const string DesktopStart = SceneIds.MainMenu;

    public static SceneCatalog Catalog() => new(
        SceneKit.Scene(SceneIds.MainMenu, MainMenuScene.Build),
        SceneKit.Scene(SceneIds.House, kit => HouseScene.Build(kit)),
        SceneKit.Scene(TestRoomScene.Name, TestRoomScene.Build),
        SceneKit.Scene(WidgetRoomScene.Name, WidgetRoomScene.Build),
        SceneKit.Scene(ControllerRoomScene.Name, ControllerRoomScene.Build),
        SceneKit.Scene(HouseTourScene.Tour, HouseTourScene.BuildTour),
        SceneKit.Scene(HouseTourScene.Watch, HouseTourScene.BuildWatch),
        SceneKit.Scene(HouseTourScene.Doorways, HouseTourScene.BuildDoorways),
        SceneKit.Scene(HouseTourScene.Catch, HouseTourScene.BuildCatch));
}
