using Porcelain.Engine.Core;

namespace Porcelain.Scenes.TestRoom;

/// <summary>The test room's texts in three languages, colour markup, a slider and a toggle.</summary>
public static class TestRoomWidgets
{
    public static void Build(GameEngine engine)
    {
    }
}
