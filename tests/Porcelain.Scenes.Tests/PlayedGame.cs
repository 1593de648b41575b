using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;
using Porcelain.Game.Vocabulary;
using Porcelain.Soak;

namespace Porcelain.Scenes.Tests;

/// <summary>The game's own scenes, headless, played as a player would: buttons clicked by name, keys pressed.</summary>
internal sealed class PlayedGame
{
    /// <summary>Starts the game in the named scene, on <paramref name="host"/> when given, and lets it settle for a few frames.</summary>
    public PlayedGame(string scene = SceneIds.MainMenu, HeadlessHost? host = null)
    {
        Host = host ?? NewHost();
        Host.Engine.Start(Host.Engine.Scenes.Catalog.IndexOf(scene));
        Host.RunFrames(5);
    }

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    /// <summary>A host on the game's scenes as the played game makes it, for a test to set up before it starts.</summary>
    public static HeadlessHost NewHost(Func<DebugLog, PreferenceStore>? preferences = null, Func<DebugLog, IAudioDevice>? audioDevice = null,
        Func<GameEngine, AdSdk>? adSdk = null) =>
        new(GameScenes.Catalog(), frameTime: 0.02f, preferences: preferences, audioDevice: audioDevice, adSdk: adSdk);

    public string SceneName => Engine.Scenes.ActiveName;

    /// <summary>Presses and lets go of the one shown button of that name, then lets two frames pass.</summary>
    public void Click(string buttonName) => ButtonPress.Click(Host, buttonName);

    /// <summary>Lets any full-screen advert run its countdown, then closes it as the viewer would.</summary>
    public void CloseAdverts()
    {
        var network = (SimulatedAdNetwork)AdSdk.Of(Engine);
        while (network.Shown is not null)
        {
            Host.RunFrame();
            network.CloseInterstitial();
        }
    }

    /// <summary>Presses the key for one frame.</summary>
    public void Press(Key key)
    {
        Host.Input.Press(key);
        Host.RunFrame();
    }

    public SceneObject Find(string name) => Objects().First(o => o.Name == name);

    public IEnumerable<SceneObject> FindAll(string name) => Objects().Where(o => o.Name == name);

    /// <summary>The one component of that kind in the scene, hidden or shown.</summary>
    public T The<T>() where T : Component => Objects().SelectMany(o => o.GetComponents<T>()).Single();

    public IEnumerable<string> Errors => Engine.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text);

    private IEnumerable<SceneObject> Objects() => Engine.Roots.SelectMany(Tree);

    private static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);
}
