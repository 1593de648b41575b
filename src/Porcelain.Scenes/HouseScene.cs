using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Menus;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Scenes;

/// <summary>Scene 1, the game. Until the house is built it is the test room with the game's pause and game-over panels.</summary>
public static class HouseScene
{
    public static void Build(SceneKit kit)
    {
        TestRoomScene.Build(kit);
        var panels = GamePanels.Build(kit);
        kit.Object("GameOverDebugKey").AddComponent<GameOverDebugKey>(k =>
        {
            k.panel = panels.GameOverPanel;
            k.joystick = panels.Joystick;
        });
    }
}
