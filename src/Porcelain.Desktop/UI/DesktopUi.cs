using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.UI;

namespace Porcelain.Desktop.UI;

/// <summary>The window's side of the widgets: feeds the pointer in before each frame and draws the canvases over the 3D frame.</summary>
public sealed class DesktopUi : IDisposable
{
    private readonly GameEngine _engine;
    private readonly UiSystem _ui;
    private readonly DesktopPointer _pointer;
    private readonly FontLibrary _fonts;
    private readonly UiRenderer _renderer;

    /// <summary>Needs no window until it draws. <paramref name="coveredAt"/> tells where something drawn over the widgets takes the pointer.</summary>
    public DesktopUi(GameEngine engine, IReadOnlyList<ScriptedClick> clicks, Func<Vector2, bool> coveredAt)
    {
        _engine = engine;
        _ui = UiSystem.Of(engine);
        _pointer = new DesktopPointer(clicks, coveredAt);
        _fonts = FontLibrary.ForGame(engine.Log.Warning);
        _renderer = new UiRenderer(_fonts);
        Text = new GameText(_fonts);
    }

    /// <summary>The game's fonts for the window's own overlays.</summary>
    public GameText Text { get; }

    /// <summary>The pointer the widgets get, for the window's own overlays that take clicks.</summary>
    public DesktopPointer GamePointer => _pointer;

    /// <summary>Call before the engine runs frame <paramref name="frame"/>.</summary>
    public void FeedPointer(int frame) => _pointer.Feed(_ui, frame);

    /// <summary>Before the first frame, on any thread, even while the window opens: draws the glyphs its text needs.</summary>
    public void DrawGlyphsAhead() => _renderer.DrawGlyphsAhead(_engine, _ui);

    /// <summary>Call after the 3D world is drawn, before the frame ends.</summary>
    public void Draw() => _renderer.Draw(_engine, _ui);

    public void Dispose()
    {
        _renderer.Dispose();
        _fonts.Dispose();
    }
}
