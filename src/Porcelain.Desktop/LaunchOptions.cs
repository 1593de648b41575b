using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Porcelain.Desktop.Input;
using Porcelain.Desktop.UI;
using Porcelain.Desktop.Window;
using Porcelain.Game.Houses;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Nights;

namespace Porcelain.Desktop;

/// <summary>
/// The program's options. A player starts the game with none, or with --verbose to see the whole debug log, or --version to name the build; the rest
/// are for automated runs of the window (the window tests and the benchmark): start in a named scene, click at
/// window positions and press keys in given frames, give every frame a fixed length (and the random numbers one seed)
/// so runs repeat, capture a frame to a PNG file after some frames (and every so many frames before it, for a tour of
/// a level), or time some frames without the frame-rate cap; then quit. A run may also play a given night, over the
/// one the menu stored, without storing it, and a given house, a shuffled one's seed given to share it.
/// </summary>
public sealed record LaunchOptions(string? CapturePath = null, int CaptureAfterFrames = 30, string? Scene = null,
    IReadOnlyList<ScriptedClick>? Clicks = null, float? FixedFrameTime = null, int BenchmarkFrames = 0,
    IReadOnlyList<ScriptedPress>? Presses = null, bool Verbose = false, bool Help = false, int CaptureEvery = 0,
    Night? Difficulty = null, HouseKind? House = null, int? HouseSeed = null, ShadowQuality? Shadows = null,
    bool Version = false)
{
    private static readonly (string Name, string Value, string Meaning)[] Table =
    [
        ("--help", "", "print these options and quit"),
        ("--version", "", "print the game's version and quit"),
        ("--verbose", "", "echo the whole debug log to the terminal, not only its warnings and errors"),
        ("--scene", "NAME", "start in the named scene"),
        ("--press", "KEY@FRAME", "press a key by its name, e.g. Escape@120, in a frame from 1; may repeat"),
        ("--click", "X,Y@FRAME", "click at a window position, e.g. 640,360@20, in a frame from 1; may repeat"),
        ("--fixed-frame-time", "SECONDS", "give every frame this length, more than 0, and the same random numbers every run"),
        ("--capture", "FILE", "save a frame to this PNG file, then quit"),
        ("--capture-after-frames", "N", "the frame to capture, from 1; 30 when not given"),
        ("--capture-every", "N", "also save every Nth frame before it, its number in the name (shot-00040.png)"),
        ("--difficulty", "NIGHT", "play this night, not stored: classic, practice, easy, normal, hard or nightmare"),
        ("--house", "KIND", "play this house, not stored: fixed, shuffled or tonight"),
        ("--seed", "N", "the seed of a shuffled house, a whole number from 0, to play one again; alone it means --house shuffled"),
        ("--shadows", "QUALITY", "draw shadows so in this run, not stored: off, low or high"),
        ("--benchmark-frames", "N", "time N frames, from 1, without the frame-rate cap, then quit; frames of 1/60 s unless given, and the same random numbers every run"),
    ];

    /// <summary>The options, one a line, as --help prints them.</summary>
    public static string Usage { get; } = "Options:\n" + string.Join('\n', Table.Select(o => $"  {$"{o.Name} {o.Value}",-32}{o.Meaning}"));

    public IReadOnlyList<ScriptedClick> Clicks { get; init; } = Clicks ?? [];
    public IReadOnlyList<ScriptedPress> Presses { get; init; } = Presses ?? [];

    /// <summary>The house of the run, or null for the one the menu stored: a seed alone gives a Shuffled house.</summary>
    public HouseKind? PlayedHouse => House ?? (HouseSeed is null ? null : HouseKind.Shuffled);

    /// <summary>Whether the run repeats frame for frame: its frames have a fixed length, and its random numbers one seed.</summary>
    public bool Repeats => FixedFrameTime is not null || BenchmarkFrames > 0;

    /// <summary>The seed the random numbers start from in a run that repeats, or null for a new one every run.</summary>
    public int? RandomSeed => Repeats ? BenchmarkRun.Seed : null;

    /// <summary>The length every frame is given in seconds, or null when frames take the time they take.</summary>
    public float? FrameLength => FixedFrameTime ?? (BenchmarkFrames > 0 ? BenchmarkRun.FrameTime : null);

    /// <summary>Whether the frame rate is held to the display's: always, except in a timed run.</summary>
    public bool CapsFrameRate => BenchmarkFrames == 0;

    /// <summary>Where frame <paramref name="frame"/> is saved: the capture file, or a numbered one beside it for the frames every so often.</summary>
    public string? CaptureFileOf(int frame)
    {
        if (CapturePath is null) return null;
        if (frame == CaptureAfterFrames) return CapturePath;
        if (CaptureEvery == 0 || frame % CaptureEvery != 0 || frame > CaptureAfterFrames) return null;
        var folder = Path.GetDirectoryName(CapturePath) ?? "";
        return Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(CapturePath)}-{frame:D5}{Path.GetExtension(CapturePath)}");
    }

    /// <summary>Reads the program's arguments; on an unknown option or a bad value, says why in one line.</summary>
    public static bool TryParse(string[] args, [NotNullWhen(true)] out LaunchOptions? options, [NotNullWhen(false)] out string? error)
    {
        options = new LaunchOptions();
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i];
            var known = Array.FindIndex(Table, o => o.Name == name);
            var valueName = known < 0 ? null : Table[known].Value;
            // Each option without a value sets its own flag; one the table lists but nothing reads is refused.
            if (valueName?.Length == 0 && Flagged(options, name) is { } flagged)
            {
                options = flagged;
                continue;
            }
            if (valueName is not { Length: > 0 })
            {
                error = $"Unknown option {name}; --help lists the options";
                return false;
            }
            if (++i == args.Length || With(options, name, args[i]) is not { } next)
            {
                var wanted = $"{name} {valueName} ({Table[known].Meaning})";
                error = i < args.Length ? $"{args[i]} is not a value for {wanted}" : $"{wanted} is missing its value";
                return false;
            }
            options = next;
        }
        // Only a shuffled house is drawn from a seed; the others would quietly drop it.
        if (options is { HouseSeed: not null, House: { } kind and not HouseKind.Shuffled })
        {
            error = $"--seed gives the seed of a shuffled house, not of --house {kind.ToString().ToLowerInvariant()}";
            return false;
        }
        error = null;
        return true;
    }

    private static LaunchOptions? Flagged(LaunchOptions options, string name) => name switch
    {
        "--help" => options with { Help = true },
        "--version" => options with { Version = true },
        "--verbose" => options with { Verbose = true },
        _ => null,
    };

    private static LaunchOptions? With(LaunchOptions options, string name, string value) => name switch
    {
        "--scene" => options with { Scene = value },
        "--press" when ScriptedPress.TryParse(value, out var press) => options with { Presses = [.. options.Presses, press] },
        "--click" when ScriptedClick.TryParse(value, out var click) => options with { Clicks = [.. options.Clicks, click] },
        "--fixed-frame-time" when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && float.IsFinite(seconds) && seconds > 0 => options with { FixedFrameTime = seconds },
        "--capture" => options with { CapturePath = value },
        "--capture-after-frames" when Count(value) is { } frames => options with { CaptureAfterFrames = frames },
        "--capture-every" when Count(value) is { } frames => options with { CaptureEvery = frames },
        "--benchmark-frames" when Count(value) is { } frames => options with { BenchmarkFrames = frames },
        "--difficulty" when Named<Night>(value) is { } night => options with { Difficulty = night },
        "--house" when Named<HouseKind>(value) is { } house => options with { House = house },
        "--shadows" when Named<ShadowQuality>(value) is { } shadows => options with { Shadows = shadows },
        "--seed" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var seed) => options with { HouseSeed = seed },
        _ => null,
    };

    private static TChoice? Named<TChoice>(string value) where TChoice : struct, Enum =>
        Enum.GetValues<TChoice>().Select(n => (TChoice?)n).FirstOrDefault(n => n.ToString()!.Equals(value, StringComparison.OrdinalIgnoreCase));

    private static int? Count(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count >= 1 ? count : null;
}
