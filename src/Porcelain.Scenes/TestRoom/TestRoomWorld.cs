using Porcelain.Engine.Core;

namespace Porcelain.Scenes.TestRoom;

/// <summary>The test room's floor, walls, a table, a lamp and the camera with its spot light.</summary>
public static class TestRoomWorld
{
    public static void Build(GameEngine engine)
    {
    }
}
