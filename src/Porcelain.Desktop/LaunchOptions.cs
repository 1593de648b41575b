using System.Globalization;
using Porcelain.Desktop.UI;

namespace Porcelain.Desktop;

/// <summary>
/// Options for automated runs of the window (the window tests): start in a named scene, click at window positions in
/// given frames, give every frame a fixed length so runs repeat, capture a frame to a PNG file after some frames, then
/// quit. A player starts the game with none.
/// </summary>
public sealed record LaunchOptions(string? CapturePath, int CaptureAfterFrames, string? Scene = null,
    IReadOnlyList<ScriptedClick>? Clicks = null, float? FixedFrameTime = null)
{
    public IReadOnlyList<ScriptedClick> Clicks { get; init; } = Clicks ?? [];

    public static LaunchOptions Parse(string[] args)
    {
        string? capturePath = null;
        var captureAfter = 30;
        string? scene = null;
        var clicks = new List<ScriptedClick>();
        float? fixedFrameTime = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--capture" when i + 1 < args.Length:
                    capturePath = args[++i];
                    break;
                case "--capture-after-frames" when i + 1 < args.Length && int.TryParse(args[i + 1], out var frames):
                    captureAfter = Math.Max(1, frames);
                    i++;
                    break;
                case "--scene" when i + 1 < args.Length:
                    scene = args[++i];
                    break;
                case "--click" when i + 1 < args.Length && ScriptedClick.TryParse(args[i + 1], out var scripted):
                    clicks.Add(scripted);
                    i++;
                    break;
                case "--fixed-frame-time" when i + 1 < args.Length
                    && float.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0:
                    fixedFrameTime = seconds;
                    i++;
                    break;
                default:
                    Console.Error.WriteLine($"Unknown option {args[i]}");
                    break;
            }
        }
        return new LaunchOptions(capturePath, captureAfter, scene, clicks, fixedFrameTime);
    }
}
