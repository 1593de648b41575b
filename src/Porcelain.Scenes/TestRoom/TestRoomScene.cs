using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// A small room that proves the desktop layer: lit furniture, texts in three languages, widgets and a sound.
/// Used by the window tests; not one of the game's two scenes.
/// </summary>
public static class TestRoomScene
{
    public const string Name = "TestRoom";

    public static void Build(SceneKit kit)
    {
        var world = TestRoomWorld.Build(kit);
        var playSound = TestRoomWidgets.Build(kit);
        playSound.Clicked.Subscribe(TestRoomSounds.Build(kit, world.Camera).Play);
        TestRoomRun.Build(kit, world);
    }
}
