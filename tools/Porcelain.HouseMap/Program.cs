using Porcelain.HouseMap;
using Porcelain.Scenes.House.Plan;
using Raylib_cs;

// Draws the house's plan to a PNG (docs/house-plan.png unless told otherwise). Raylib needs a window for its font,
// so the window stays hidden; under a desktop without a display, run it inside xvfb-run.
var output = args.Length > 0 ? args[0] : Path.Combine("docs", "house-plan.png");
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
Raylib.InitWindow(320, 240, "House map");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The map needs a display for its font; try xvfb-run.");
    return 1;
}
try
{
    var font = Raylib.LoadFontEx(Path.Combine(AppContext.BaseDirectory, "DejaVuSans.ttf"), 48, null, 0);
    var map = new HouseMapPainter(TheHouse.Plan, font).Paint();
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
    if (!Raylib.ExportImage(map, output))
    {
        Console.Error.WriteLine($"The map could not be written to {output}.");
        return 1;
    }
    Raylib.UnloadImage(map);
    Raylib.UnloadFont(font);
    Console.WriteLine($"Wrote {output}");
    return 0;
}
finally
{
    Raylib.CloseWindow();
}
