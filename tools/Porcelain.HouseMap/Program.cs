using Porcelain.HouseMap;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shuffle;
using Raylib_cs;

// Draws the house's plan to a PNG (docs/house-plan.png unless told otherwise); with --seed N, the shuffled house that
// seed draws, its pickups where the game lays them. Raylib needs a window for its font, so the window stays hidden;
// under a desktop without a display, run it inside xvfb-run.
var seedAt = Array.IndexOf(args, "--seed");
int? seed = null;
if (seedAt >= 0)
{
    if (seedAt + 1 >= args.Length || !int.TryParse(args[seedAt + 1], out var given))
    {
        Console.Error.WriteLine("--seed takes a whole number.");
        return 1;
    }
    seed = given;
}
var rest = args.Where((_, i) => seedAt < 0 || (i != seedAt && i != seedAt + 1)).ToArray();
var output = rest.Length > 0 ? rest[0] : Path.Combine("docs", "house-plan.png");
var drawn = seed is { } s ? ShuffledHouse.Draw(TheHouse.Plan, s) : null;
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
    var map = new HouseMapPainter(drawn?.Plan ?? TheHouse.Plan, font, drawn?.Seed).Paint();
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
