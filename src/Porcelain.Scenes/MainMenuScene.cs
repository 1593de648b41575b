using Porcelain.Engine.Core;

namespace Porcelain.Scenes;

/// <summary>Scene 0: the title screen.</summary>
public static class MainMenuScene
{
    public static void Build(GameEngine engine)
    {
        engine.CreateObject(GameScenes.MainMenu);
        AdManagerBuilder.Build(engine);
    }
}
