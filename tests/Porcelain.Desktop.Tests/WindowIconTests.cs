using Porcelain.Desktop.Window;

namespace Porcelain.Desktop.Tests;

/// <summary>The icon the program carries: every size a desktop asks for, legible down to the smallest.</summary>
public sealed class WindowIconTests
{
    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    [Fact]
    public void The_program_carries_the_icon_at_every_size_from_the_smallest()
    {
        var images = WindowIcon.Pngs.Select(PngImage.Read).ToList();

        Assert.Equal(Sizes, images.Select(i => i.Width));
        Assert.All(images, i => Assert.Equal(i.Width, i.Height));
    }

    // Clear corners round the dark square, the white toilet in its middle, and two red eyes apart, at every size.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void Each_size_shows_a_white_toilet_with_two_red_eyes_on_a_dark_rounded_square(int index)
    {
        var icon = PngImage.Read(WindowIcon.Pngs[index]);
        var size = icon.Width;

        Assert.Equal(0, icon.Pixel(0, 0).A);
        Assert.True(icon.Pixel(size / 10, size / 2) is { R: < 40, G: < 40, B: < 40, A: 255 }, "the square is near black");
        Assert.True(icon.Pixel(size / 2, size * 3 / 4) is { R: > 200, G: > 200, B: > 190 }, "the pedestal is white");
        Assert.Equal(2, Enumerable.Range(size / 2, size / 4).Max(y => RedRuns(icon, y)));
    }

    // How many separate stretches of red pixels cross row y.
    private static int RedRuns(PngImage icon, int y)
    {
        var runs = 0;
        var inRed = false;
        for (var x = 0; x < icon.Width; x++)
        {
            var (r, g, b, _) = icon.Pixel(x, y);
            var red = r > 200 && g < 60 && b < 60;
            if (red && !inRed) runs++;
            inRed = red;
        }
        return runs;
    }
}
