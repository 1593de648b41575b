using Porcelain.Engine.Core;

namespace Porcelain.Scenes.TestRoom;

/// <summary>The test room's a sound that plays on a button.</summary>
public static class TestRoomSounds
{
    public static void Build(GameEngine engine)
    {
    }
}
