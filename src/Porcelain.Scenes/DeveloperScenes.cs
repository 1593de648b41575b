using Porcelain.Engine.Core;
using Porcelain.Scenes.ControllerRoom;
using Porcelain.Scenes.House.Hearing;
using Porcelain.Scenes.House.Hiding;
using Porcelain.Scenes.House.Tour;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Records;
using Porcelain.Scenes.ShadowRoom;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Scenes;

/// <summary>
/// The scenes a player never reaches, opened by name with <c>--scene</c>: the test room that proves the desktop layer,
/// the widgets that prove it with a free cursor, the cellar where the character-controller walker is tried, then the
/// house tours for screenshots, the house on a Hard night where a slammed door is heard, the hiding places, the way out of a finished night, and the grey rooms that show what shadows do.
/// </summary>
public static class DeveloperScenes
{
    public static SceneDefinition[] All() =>
    [
        SceneKit.Scene(TestRoomScene.Name, TestRoomScene.Build),
        SceneKit.Scene(WidgetRoomScene.Name, WidgetRoomScene.Build),
        SceneKit.Scene(ControllerRoomScene.Name, ControllerRoomScene.Build),
        SceneKit.Scene(HouseTourScene.Tour, HouseTourScene.BuildTour),
        SceneKit.Scene(HouseTourScene.Watch, HouseTourScene.BuildWatch),
        SceneKit.Scene(HouseTourScene.Doorways, HouseTourScene.BuildDoorways),
        SceneKit.Scene(HouseTourScene.Catch, HouseTourScene.BuildCatch),
        SceneKit.Scene(HouseTourScene.Search, HouseTourScene.BuildSearch),
        SceneKit.Scene(HouseHeardScene.Name, HouseHeardScene.Build),
        SceneKit.Scene(HidingTourScene.Name, HidingTourScene.Build),
        SceneKit.Scene(WayOutScene.Name, WayOutScene.Build),
        SceneKit.Scene(ShadowRoomScene.Pillar, ShadowRoomScene.BuildPillar),
        SceneKit.Scene(ShadowRoomScene.DoorShut, ShadowRoomScene.BuildDoorShut),
        SceneKit.Scene(ShadowRoomScene.DoorOpen, ShadowRoomScene.BuildDoorOpen),
    ];
}
