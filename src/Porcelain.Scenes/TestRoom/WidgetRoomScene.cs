using Porcelain.Game.Run;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// The widgets that prove the desktop layer (texts in three languages, a slider, a toggle and a button with its click),
/// on a screen of their own with the cursor kept free, as on the menus: in a room the cursor belongs to looking.
/// Used by the window tests; not one of the game's two scenes.
/// </summary>
public static class WidgetRoomScene
{
    public const string Name = "WidgetRoom";

    public static void Build(SceneKit kit)
    {
        kit.Object("WidgetFlow").AddComponent<cursor>();
        TestRoomWidgets.Build(kit).Clicked.Subscribe(TestRoomSounds.Click(kit).Play);
    }
}
