using Raylib_cs;

namespace Porcelain.Bench.StartUp;

/// <summary>The least a raylib program does to show a frame: open the window the game opens, clear it once, save its pixels, close.</summary>
public static class BareWindow
{
    public static int Run(string capture)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, capture);
        Raylib.UnloadImage(image);
        Raylib.CloseWindow();
        return saved ? 0 : 1;
    }
}
