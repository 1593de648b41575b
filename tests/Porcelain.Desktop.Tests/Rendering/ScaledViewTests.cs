/*
 * Checks how a window size and a scale give the size of the view, then drives a SizedTarget whose
 * load and release callbacks only note sizes in two lists, so what it holds can be counted without
 * a graphics card.
 */
using Porcelain.Desktop.Rendering;

namespace Porcelain.Desktop.Tests.Rendering;

/// <summary>The smaller picture the 3D view is drawn into: its size follows the scale, and the card holds one at most.</summary>
public sealed class ScaledViewTests
{
    [Theory]
    [InlineData(1280, 720, 1f, 1280, 720)]
    [InlineData(1280, 720, 0.5f, 640, 360)]
    [InlineData(1280, 720, 0.75f, 960, 540)]
    [InlineData(1920, 1080, 0.55f, 1056, 594)]
    [InlineData(321, 241, 0.5f, 161, 121)]
    [InlineData(1, 1, 0.5f, 1, 1)]
    public void The_view_is_drawn_at_the_scale_of_the_window_never_under_a_pixel(int width, int height, float scale, int viewWidth, int viewHeight)
    {
        // Halves go up, not to even: 321 x 241 at 0.5 is 160.5 x 120.5 and must give 161 x 121.
        Assert.Equal((viewWidth, viewHeight), ScaledView.SizeFor(width, height, scale));
    }

    [Fact]
    public void Changing_the_scale_again_and_again_holds_one_picture_at_most_and_frees_each_it_replaces()
    {
        var loaded = new List<(int Width, int Height)>();
        var released = new List<(int Width, int Height)>();
        var target = new SizedTarget<(int Width, int Height)>((w, h) =>
        {
            loaded.Add((w, h));
            return (w, h);
        }, released.Add);

        for (var round = 0; round < 20; round++)
            foreach (var scale in new[] { 0.5f, 0.75f, 0.75f, 1f })
            {
                var size = ScaledView.SizeFor(1280, 720, scale);
                // At full scale the view goes straight to the window.
                if (scale == 1f) target.Release();
                else Assert.Equal(size, target.Get(size.Width, size.Height));
                // Loads less releases is what is held now, so a missed release or a double one
                // shows in the very step that caused it.
                Assert.Equal(loaded.Count - released.Count, target.Size is null ? 0 : 1);
            }

        // Each round loads twice, for 0.5 and the first 0.75; the second 0.75 reuses the picture:
        // 20 x 2 = 40.
        Assert.Equal(40, loaded.Count);
        Assert.Equal(loaded, released);
        target.Get(640, 360);
        target.Dispose();
        Assert.Equal((640, 360), released[^1]);
        Assert.Null(target.Size);
    }
}
