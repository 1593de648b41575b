using Porcelain.Engine.Core;
using Porcelain.Scenes.Menus;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Scenes;

/// <summary>Scene 1, the game. Until the house is built it is the test room with the game's pause and game-over panels.</summary>
public static class HouseScene
{
    public static void Build(GameEngine engine)
    {
        TestRoomScene.Build(engine);
        var panels = GamePanels.Build(engine);
        var debugKey = engine.CreateObject("GameOverDebugKey").AddComponent<GameOverDebugKey>();
        debugKey.panel = panels.GameOverPanel;
        debugKey.joystick = panels.Joystick;
    }
}
