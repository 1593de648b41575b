using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;

namespace Porcelain.Engine.Tests.UI;

/// <summary>A headless engine with one canvas, widgets placed in reference pixels and a scripted pointer.</summary>
public sealed class UiScene
{
    public UiScene(int windowWidth = 1280, int windowHeight = 720)
    {
        Host.Engine.Application.SetScreenSize(windowWidth, windowHeight);
        CanvasObject = Host.Engine.CreateObject("Canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; } = new();
    public SceneObject CanvasObject { get; }
    public Canvas Canvas { get; }
    public UiSystem Ui => UiSystem.Of(Host.Engine);

    public T Add<T>(string name, Anchor anchor, Vector2 offset, Vector2 size, SceneObject? parent = null) where T : Component, new() =>
        RectPlacement.CreateChild(parent ?? CanvasObject, name, anchor, offset, size).SceneObject.AddComponent<T>();

    /// <summary>Presses at a window position in one frame and releases there in the next.</summary>
    public void Click(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    public void Press(Vector2 at)
    {
        Ui.SetPointer(at, held: true);
        Host.RunFrame();
    }

    public void Release(Vector2 at)
    {
        Ui.SetPointer(at, held: false);
        Host.RunFrame();
    }

    public static Vector2 Centre(Widget widget) =>
        new(widget.ScreenRect.X + widget.ScreenRect.Width / 2, widget.ScreenRect.Y + widget.ScreenRect.Height / 2);
}
