using System.Globalization;
using Porcelain.Desktop.Input;
using Porcelain.Desktop.UI;

namespace Porcelain.Desktop;

/// <summary>
/// Options for automated runs of the window (the window tests and the benchmark): start in a named scene, click at
/// window positions and press keys in given frames, give every frame a fixed length so runs repeat, capture a frame to a PNG file
/// after some frames, or time some frames without the frame-rate cap; then quit. A player starts the game with none.
/// </summary>
public sealed record LaunchOptions(string? CapturePath = null, int CaptureAfterFrames = 30, string? Scene = null,
    IReadOnlyList<ScriptedClick>? Clicks = null, float? FixedFrameTime = null, int BenchmarkFrames = 0,
    IReadOnlyList<ScriptedPress>? Presses = null)
{
    public IReadOnlyList<ScriptedClick> Clicks { get; init; } = Clicks ?? [];
    public IReadOnlyList<ScriptedPress> Presses { get; init; } = Presses ?? [];

    public static LaunchOptions Parse(string[] args)
    {
        var options = new LaunchOptions();
        var clicks = new List<ScriptedClick>();
        var presses = new List<ScriptedPress>();
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--capture" when value is not null:
                    options = options with { CapturePath = value };
                    i++;
                    break;
                case "--capture-after-frames" when int.TryParse(value, out var frames):
                    options = options with { CaptureAfterFrames = Math.Max(1, frames) };
                    i++;
                    break;
                case "--scene" when value is not null:
                    options = options with { Scene = value };
                    i++;
                    break;
                case "--click" when ScriptedClick.TryParse(value ?? "", out var scripted):
                    clicks.Add(scripted);
                    i++;
                    break;
                case "--press" when ScriptedPress.TryParse(value ?? "", out var press):
                    presses.Add(press);
                    i++;
                    break;
                case "--fixed-frame-time" when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0:
                    options = options with { FixedFrameTime = seconds };
                    i++;
                    break;
                case "--benchmark-frames" when int.TryParse(value, out var timed):
                    options = options with { BenchmarkFrames = Math.Max(1, timed) };
                    i++;
                    break;
                default:
                    Console.Error.WriteLine($"Unknown option {args[i]}");
                    break;
            }
        }
        return options with { Clicks = clicks, Presses = presses };
    }
}
