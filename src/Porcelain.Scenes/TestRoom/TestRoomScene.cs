using Porcelain.Engine.Core;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// A small room that proves the desktop layer: lit furniture, texts in three languages, widgets and a sound.
/// Used by the window tests; not one of the game's two scenes.
/// </summary>
public static class TestRoomScene
{
    public const string Name = "TestRoom";

    public static void Build(GameEngine engine)
    {
        TestRoomWorld.Build(engine);
        var playSound = TestRoomWidgets.Build(engine);
        playSound.Clicked.Subscribe(TestRoomSounds.Build(engine).Play);
    }
}
