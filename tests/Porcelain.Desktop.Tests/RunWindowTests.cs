using Porcelain.Scenes.Run;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Desktop.Tests;

/// <summary>A run's screen in the real window, in the test room at the reference size 1280 x 720.</summary>
public sealed class RunWindowTests
{
    private const string FrameTime = "0.02";

    // The strip at the top centre: three columns of 150 px, each an icon of 36 px and its number beside it.
    private const int StripLeft = 640 - 233, StripTop = 22, Column = 150, Icon = 36;

    private static PngImage Capture(int frames, params string[] more)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-run").FullName, "run.png");
        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60),
            ["--scene", TestRoomScene.Name, "--fixed-frame-time", FrameTime, "--capture", path, "--capture-after-frames", frames.ToString(), .. more]);
        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain("No font has a glyph", output);
        return PngImage.Load(path);
    }

    private static string Pixels(PngImage image, int left, int top, int width, int height) =>
        string.Concat(Enumerable.Range(0, width * height).Select(i => image.Pixel(left + i % width, top + i / width).R.ToString("x2")));

    private static (int Left, int Top) IconAt(int column) => (StripLeft + 12 + column * Column, StripTop);

    private static (int Left, int Top) NumberAt(int column) => (StripLeft + 58 + column * Column, StripTop);

    private static bool Pale((byte R, byte G, byte B, byte A) p) => p.R > 150 && p.G > 150 && p.B > 140;

    // Red from the glow of the eyes down to the dark of the throat.
    private static bool Red((byte R, byte G, byte B, byte A) p) => p.R > 30 && p.R > 2 * p.G && p.R > 2 * p.B;

    [WindowFact]
    public void The_strip_shows_health_charge_and_rolls_beside_their_icons_and_the_charge_drains_while_the_light_is_on()
    {
        var start = Capture(10);
        var lit = Capture(160, "--press", "F@5");

        Func<(byte R, byte G, byte B, byte A), bool>[] iconColours =
            [Red, p => p.R > 180 && p.G > 150 && p.B < 110, Pale];
        for (var column = 0; column < 3; column++)
        {
            var (iconLeft, iconTop) = IconAt(column);
            Assert.True(start.Share(iconLeft, iconTop, Icon, Icon, iconColours[column]) > 0.1, $"icon {column} is not drawn");
            var (left, top) = NumberAt(column);
            Assert.True(start.Share(left, top, 90, Icon, Pale) > 0.03, $"number {column} is blank");
        }
        // 100% then 97% after three seconds of light; health and rolls stand as they were.
        static string Number(PngImage image, int column) => Pixels(image, NumberAt(column).Left, NumberAt(column).Top, 90, Icon);
        Assert.NotEqual(Number(start, 1), Number(lit, 1));
        Assert.Equal(Number(start, 0), Number(lit, 0));
        Assert.Equal(Number(start, 2), Number(lit, 2));
    }

    [WindowFact]
    public void A_monster_s_touch_throws_the_toilet_s_face_over_the_whole_screen_and_it_is_gone_a_moment_later()
    {
        var touch = $"{RunDebugKeys.JumpscareKey}@20";
        var before = Capture(24);
        var during = Capture(24, "--press", touch);
        var after = Capture(50, "--press", touch);

        var red = during.Share(0, 0, 1280, 720, Red);
        Assert.True(red > 0.1, $"only {red:P0} of the frame is red");
        // The glaring eyes in the top third, the red throat below the middle.
        Assert.True(during.Share(380, 60, 520, 120, Red) > 0.4, "no red eyes");
        Assert.True(during.Share(440, 440, 400, 120, Red) > 0.25, "no red throat");
        Assert.True(before.Share(0, 0, 1280, 720, Red) < 0.02 && after.Share(0, 0, 1280, 720, Red) < 0.02, "the room itself is red");
    }
}
