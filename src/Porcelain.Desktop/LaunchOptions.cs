namespace Porcelain.Desktop;

/// <summary>
/// Options for automated runs of the window (the window tests and the benchmark): start in a named scene, capture a
/// frame to a PNG file after some frames, or time some frames without the frame-rate cap; then quit.
/// A player starts the game with none.
/// </summary>
public sealed record LaunchOptions(string? CapturePath, int CaptureAfterFrames, string? Scene = null, int BenchmarkFrames = 0)
{
    public static LaunchOptions Parse(string[] args)
    {
        string? capturePath = null;
        var captureAfter = 30;
        string? scene = null;
        var benchmarkFrames = 0;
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
                case "--benchmark-frames" when i + 1 < args.Length && int.TryParse(args[i + 1], out var timed):
                    benchmarkFrames = Math.Max(1, timed);
                    i++;
                    break;
                default:
                    Console.Error.WriteLine($"Unknown option {args[i]}");
                    break;
            }
        }
        return new LaunchOptions(capturePath, captureAfter, scene, benchmarkFrames);
    }
}
