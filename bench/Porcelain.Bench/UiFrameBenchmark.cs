/*
 * Times UI frames under constant slider dragging. Setup fills a canvas with 100 rows of label,
 * button, slider and toggle and presses the pointer on one slider; each benchmark then moves the
 * held pointer and runs a frame, with or without the layout for drawing.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;

namespace Porcelain.Bench;

/// <summary>
/// One frame of a canvas with 400 widgets while the pointer drags a slider: layout, hit-testing, dispatch; headless,
/// and as a window runs it, with the canvases laid out for drawing.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    public const int RowCount = 100;

    private HeadlessHost _host = null!;
    private UiSystem _ui = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var canvas = _host.Engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < RowCount; i++)
        {
            var row = Placed(canvas, $"row {i}", new Vector2(0, i * 7), new Vector2(1280, 7));
            Placed(row, "label", Vector2.Zero, new Vector2(300, 7)).AddComponent<Text>().Value = $"Row <color=red>{i}</color>";
            // The empty handler gives the event a subscriber to call.
            Placed(row, "button", new Vector2(300, 0), new Vector2(200, 7)).AddComponent<Button>().Clicked.Subscribe(() => { });
            var slider = Placed(row, "slider", new Vector2(500, 0), new Vector2(500, 7)).AddComponent<Slider>();
            slider.ValueChanged.Subscribe(() => { });
            Placed(row, "toggle", new Vector2(1000, 0), new Vector2(7, 7)).AddComponent<Toggle>();
        }
        _ui = UiSystem.Of(_host.Engine);
        // Row 50 spans y 350 to 357 and its slider x 500 to 1000, so the press lands on that
        // slider.
        _ui.SetPointer(new Vector2(600, 353), held: true);
        _host.RunFrames(3);
    }

    [Benchmark]
    public void FrameWhileDragging()
    {
        DragFurther();
        _host.RunFrame();
    }

    [Benchmark]
    public void DrawnFrameWhileDragging()
    {
        DragFurther();
        // Layout is handed to the engine's frame as a callback.
        _host.Engine.RunFrame(_host.FrameTime, _ui.Layout);
    }

    /// <summary>
    /// Runs x from 501 to 999, then jumps back to 500; the pointer stays held, so the drag never
    /// ends.
    /// </summary>
    private void DragFurther() => _ui.SetPointer(new Vector2(500 + ++_frame % 500, 353), held: true);

    private static SceneObject Placed(SceneObject parent, string name, Vector2 offset, Vector2 size) =>
        RectPlacement.CreateChild(parent, name, Anchor.TopLeft, offset, size).SceneObject;
}
