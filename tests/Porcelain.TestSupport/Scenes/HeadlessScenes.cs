using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.TestSupport.Scenes;

/// <summary>Headless hosts over small scene builders, numbered as the game numbers its scenes.</summary>
public static class HeadlessScenes
{
    public const string Menu = SceneIds.MainMenu;
    public const string House = SceneIds.House;

    /// <summary>Scene 0 is the menu and scene 1 the house, each made by its builder (empty without one); nothing is loaded yet.</summary>
    public static HeadlessHost MenuAndHouse(Action<GameEngine>? menu = null, Action<GameEngine>? house = null, float frameTime = 1f / 60f,
        Func<GameEngine, AdSdk>? adSdk = null) =>
        new(new SceneCatalog(new SceneDefinition(Menu, menu ?? Empty), new SceneDefinition(House, house ?? Empty)), frameTime, adSdk: adSdk);

    /// <summary>One scene made by <paramref name="build"/>, loaded at once: its creation steps have run, no frame yet.</summary>
    public static HeadlessHost Started(Action<GameEngine> build, float frameTime = 1f / 60f)
    {
        var host = new HeadlessHost(new SceneCatalog(new SceneDefinition(House, build)), frameTime);
        host.Engine.Start(0);
        return host;
    }

    private static void Empty(GameEngine engine) { }
}
