using Porcelain.Engine.Core;

namespace Porcelain.Scenes;

/// <summary>Scene 1: the house at night.</summary>
public static class HouseScene
{
    public static void Build(GameEngine engine) => engine.CreateObject(GameScenes.House);
}
