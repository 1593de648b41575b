using Porcelain.Scenes.Kit;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Scenes;

/// <summary>Scene 1, the game. Until the house is built it is the test room, where a run can be played with its screens and the pause.</summary>
public static class HouseScene
{
    public static void Build(SceneKit kit) => TestRoomScene.Build(kit);
}
