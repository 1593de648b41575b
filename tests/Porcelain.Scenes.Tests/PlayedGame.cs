using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;

namespace Porcelain.Scenes.Tests;

/// <summary>The game's own scenes, headless, played as a player would: buttons clicked by name, keys pressed.</summary>
internal sealed class PlayedGame
{
    /// <summary>Starts the game in the named scene and lets it settle for a few frames.</summary>
    public PlayedGame(string scene = GameScenes.MainMenu)
    {
        Host.Engine.Start(Host.Engine.Scenes.Catalog.IndexOf(scene));
        Host.RunFrames(5);
    }

    public HeadlessHost Host { get; } = new(GameScenes.Catalog(), frameTime: 0.02f);

    public GameEngine Engine => Host.Engine;

    public string SceneName => Engine.Scenes.ActiveName;

    /// <summary>Presses and lets go of the one shown button of that name, then lets two frames pass.</summary>
    public void Click(string buttonName)
    {
        var ui = UiSystem.Of(Engine);
        ui.Layout();
        var button = ui.Canvases.SelectMany(c => c.Widgets).OfType<Button>()
            .Single(b => b.SceneObject.Name == buttonName && b.SceneObject.ActiveInHierarchy);
        var centre = new Vector2(button.ScreenRect.X + button.ScreenRect.Width / 2, button.ScreenRect.Y + button.ScreenRect.Height / 2);
        ui.SetPointer(centre, held: true);
        Host.RunFrame();
        ui.SetPointer(centre, held: false);
        Host.RunFrames(2);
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
