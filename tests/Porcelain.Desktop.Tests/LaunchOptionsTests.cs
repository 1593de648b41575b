/*
 * Runs command lines through LaunchOptions.TryParse and checks either the options that come out or
 * the error that explains a refusal. No window or process is started, so each case is just an
 * argument array and its expected result. Besides plain values, the tests cover those worked out
 * from several options together: frame length, frame cap, random seed, capture file names and the
 * house played. The refusal tests for nights and houses compare the whole message, so a change to
 * an option's help wording there must be made here too.
 */
using Porcelain.Desktop.Input;
using Porcelain.Desktop.Window;
using Porcelain.Engine.Input;
using Porcelain.Game.Houses;
using Porcelain.Game.Nights;

namespace Porcelain.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Options_and_their_values_are_read()
    {
        Assert.True(LaunchOptions.TryParse(
            ["--verbose", "--scene", "TestRoom", "--press", "escape@120", "--press", "F@3", "--fixed-frame-time", "0.02",
                "--capture-after-frames", "5"],
            out var options, out _));

        Assert.True(options.Verbose);
        Assert.Equal("TestRoom", options.Scene);
        // Presses keep the order of the command line rather than of their frames, and the key name
        // is read whatever its case: "escape" gives Key.Escape.
        Assert.Equal([new ScriptedPress(Key.Escape, 120), new ScriptedPress(Key.F, 3)], options.Presses);
        Assert.Equal(0.02f, options.FixedFrameTime);
        Assert.Equal(5, options.CaptureAfterFrames);
        Assert.False(options.Help);
    }

    // A timed run is uncapped and repeats; its frames are 1/60 s unless the run gives their length.
    [Theory]
    [InlineData(new string[0], null, true, null)]
    [InlineData(new[] { "--benchmark-frames", "40" }, BenchmarkRun.FrameTime, false, BenchmarkRun.Seed)]
    [InlineData(new[] { "--benchmark-frames", "40", "--fixed-frame-time", "0.02" }, 0.02f, false, BenchmarkRun.Seed)]
    [InlineData(new[] { "--fixed-frame-time", "0.02" }, 0.02f, true, BenchmarkRun.Seed)]
    public void A_timed_run_runs_uncapped_frames_of_one_length_from_one_seed(string[] args, float? frameLength, bool capped, int? seed)
    {
        Assert.True(LaunchOptions.TryParse(args, out var options, out _));

        // The two options act separately. An explicit --fixed-frame-time sets the length even in a
        // benchmark, only --benchmark-frames lifts the cap, and either one is enough to fix the
        // seed.
        Assert.Equal(frameLength, options.FrameLength);
        Assert.Equal(capped, options.CapsFrameRate);
        Assert.Equal(seed, options.RandomSeed);
    }

    [Theory]
    [InlineData(39, null)]
    [InlineData(40, "shots/tour-00040.png")]
    [InlineData(80, "shots/tour-00080.png")]
    [InlineData(100, "shots/tour.png")]
    [InlineData(120, null)]
    public void Every_nth_frame_before_the_last_is_saved_beside_the_capture_file_with_its_number(int frame, string? file)
    {
        // With a step of 40 and a last frame of 100, frames 40 and 80 get numbered files padded to
        // five digits. Frame 100 is no multiple of 40 but gets the plain capture name, while 120
        // is a multiple that lies past the end and gets none.
        Assert.True(LaunchOptions.TryParse(["--capture", "shots/tour.png", "--capture-every", "40", "--capture-after-frames", "100"], out var options, out _));

        // Backslashes are turned round so that the expected paths hold on Windows as well.
        Assert.Equal(file, options.CaptureFileOf(frame)?.Replace('\\', '/'));
    }

    /// <summary>
    /// The cases cover a step, frame or length of zero, a negative count, NaN, words for numbers, a
    /// click without its frame, a missing value and unknown options. Key numbers such as 9999 and 1
    /// are refused as well as None: Enum.TryParse alone would take a number for a key.
    /// </summary>
    [Theory]
    [InlineData("--capture-every", "0")]
    [InlineData("--press", "9999@5")]
    [InlineData("--press", "1@5")]
    [InlineData("--press", "None@5")]
    [InlineData("--press", "Escape@0")]
    [InlineData("--click", "640,360")]
    [InlineData("--fixed-frame-time", "NaN")]
    [InlineData("--fixed-frame-time", "0")]
    [InlineData("--capture-after-frames", "-3")]
    [InlineData("--benchmark-frames", "many")]
    [InlineData("--scene")]
    [InlineData("--fly")]
    [InlineData("-h")]
    public void An_unknown_option_or_a_bad_value_is_refused_naming_the_option(params string[] arguments)
    {
        Assert.False(LaunchOptions.TryParse(arguments, out _, out var error));
        // The option at fault comes first in each case, so its name must appear in the message,
        // which has to stay on one line.
        Assert.Contains(arguments[0], error);
        Assert.DoesNotContain('\n', error);
    }

    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--difficulty", "classic" }, Night.Classic)]
    [InlineData(new[] { "--difficulty", "practice" }, Night.Practice)]
    [InlineData(new[] { "--difficulty", "easy" }, Night.Easy)]
    [InlineData(new[] { "--difficulty", "normal" }, Night.Normal)]
    [InlineData(new[] { "--difficulty", "hard" }, Night.Hard)]
    [InlineData(new[] { "--difficulty", "Nightmare" }, Night.Nightmare)]
    public void The_difficulty_names_the_night_of_the_run(string[] args, Night? night)
    {
        Assert.True(LaunchOptions.TryParse(args, out var options, out _));

        // Without the option the difficulty is null rather than some default night, so a caller
        // can tell that none was asked for. "Nightmare" with its capital shows that case does not
        // matter.
        Assert.Equal(night, options.Difficulty);
    }

    /// <summary>
    /// Enum.TryParse on its own would accept a number like "4" and a comma list like "hard,easy",
    /// so the option has to be stricter than that.
    /// </summary>
    [Theory]
    [InlineData("insane")]
    [InlineData("4")]
    [InlineData("hard,easy")]
    [InlineData("")]
    public void A_difficulty_that_names_no_night_is_refused_with_the_nights_listed(string value)
    {
        Assert.False(LaunchOptions.TryParse(["--difficulty", value], out _, out var error));

        Assert.Equal($"{value} is not a value for --difficulty NIGHT (play this night, not stored: classic, practice, easy, normal, hard or nightmare)", error);
    }

    [Theory]
    [InlineData(new string[0], null, null)]
    [InlineData(new[] { "--house", "fixed" }, HouseKind.Fixed, null)]
    [InlineData(new[] { "--house", "Shuffled" }, HouseKind.Shuffled, null)]
    [InlineData(new[] { "--house", "tonight" }, HouseKind.Tonight, null)]
    [InlineData(new[] { "--seed", "48213" }, HouseKind.Shuffled, 48213)]
    [InlineData(new[] { "--seed", "0", "--house", "shuffled" }, HouseKind.Shuffled, 0)]
    [InlineData(new[] { "--house", "shuffled", "--seed", "2147483647" }, HouseKind.Shuffled, int.MaxValue)]
    public void The_house_and_a_seed_alone_name_the_house_of_the_run(string[] args, HouseKind? house, int? seed)
    {
        Assert.True(LaunchOptions.TryParse(args, out var options, out _));

        // PlayedHouse is worked out from both options: --seed 48213 alone gives Shuffled, and the
        // order of --seed and --house makes no difference. Seed 0 is a real seed, distinct from
        // null, which means that none was given.
        Assert.Equal(house, options.PlayedHouse);
        Assert.Equal(seed, options.HouseSeed);
        // The house's seed is not the seed of the engine's random numbers: the run does not repeat for it.
        Assert.Null(options.RandomSeed);
    }

    /// <summary>
    /// Three kinds of refusal are told apart: a value that cannot be read, a value that is missing,
    /// and a seed beside a house that is not shuffled. The seed must fit an int, so 99999999999 is
    /// refused while 2147483647 passes in the test above.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--house", "random" }, "random is not a value for --house KIND (play this house, not stored: fixed, shuffled or tonight)")]
    [InlineData(new[] { "--house", "2" }, "2 is not a value for --house KIND (play this house, not stored: fixed, shuffled or tonight)")]
    [InlineData(new[] { "--seed", "-5" }, "-5 is not a value for --seed N (the seed of a shuffled house, a whole number from 0, to play one again; alone it means --house shuffled)")]
    [InlineData(new[] { "--seed", "99999999999" }, "99999999999 is not a value for --seed N (the seed of a shuffled house, a whole number from 0, to play one again; alone it means --house shuffled)")]
    [InlineData(new[] { "--seed", "4.5" }, "4.5 is not a value for --seed N (the seed of a shuffled house, a whole number from 0, to play one again; alone it means --house shuffled)")]
    [InlineData(new[] { "--seed" }, "--seed N (the seed of a shuffled house, a whole number from 0, to play one again; alone it means --house shuffled) is missing its value")]
    [InlineData(new[] { "--seed", "7", "--house", "fixed" }, "--seed gives the seed of a shuffled house, not of --house fixed")]
    [InlineData(new[] { "--house", "tonight", "--seed", "7" }, "--seed gives the seed of a shuffled house, not of --house tonight")]
    public void A_house_that_names_none_or_a_seed_that_is_no_shuffled_house_is_refused_saying_why(string[] args, string why)
    {
        Assert.False(LaunchOptions.TryParse(args, out _, out var error));

        Assert.Equal(why, error);
    }
}
