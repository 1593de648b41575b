/*
 * Checks how Dark raises the alpha of the Image on its own object until it is opaque and then logs
 * a message. Fade builds a host with one such object and frames of 0.1 s, so at speed 1 a frame
 * adds about 0.1. Tests run a number of frames and look at the colour and the log.
 */
using Porcelain.Engine;
using Porcelain.Engine.UI;
using Porcelain.Game.Run;

namespace Porcelain.Game.Tests.Run;

public sealed class DarkTests
{
    private static (HeadlessHost Host, Image Image) Fade(float alpha, float speed = 1f)
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var screen = host.Engine.CreateObject("fade");
        var image = screen.AddComponent<Image>();
        image.Color = new UiColor(0, 0, 0, alpha);
        screen.AddComponent<Dark>().fade_speed = speed;
        return (host, image);
    }

    [Fact]
    public void A_transparent_image_turns_opaque_in_about_a_second_and_the_end_is_logged()
    {
        var (host, image) = Fade(0);

        host.RunFrames(5);
        // The range allows four or five steps of 0.1, so it does not matter whether the first
        // frame already darkens.
        Assert.InRange(image.Color.A, 0.39f, 0.51f);
        Assert.False(host.Engine.Log.Contains("затемнение окончено!"));

        host.RunFrames(7);
        Assert.True(image.Color.A >= 1f);
        // The end comes before the twelfth frame is over, and the frames that follow must not log
        // it again.
        Assert.Equal(1, host.Engine.Log.Count("затемнение окончено!"));
    }

    [Fact]
    public void An_image_already_opaque_is_left_alone_and_the_end_logged_at_once()
    {
        var (host, image) = Fade(1f);
        // Set after Fade returns but before any frame has run, so this is the colour Dark meets.
        // An alpha of 1.5 is not cut to 1, and the tint is kept.
        image.Color = new UiColor(0.2f, 0.1f, 0, 1.5f);

        host.RunFrame();

        Assert.Equal(new UiColor(0.2f, 0.1f, 0, 1.5f), image.Color);
        Assert.True(host.Engine.Log.Contains("затемнение окончено!"));
    }

    [Fact]
    public void With_speed_zero_or_time_stopped_the_darkening_stands_still()
    {
        var (host, image) = Fade(0.3f, speed: 0);
        host.RunFrames(50);
        // Exact equality holds because each of the 50 frames adds nothing at all.
        Assert.Equal(0.3f, image.Color.A);

        var (paused, pausedImage) = Fade(0.3f);
        paused.Engine.Time.TimeScale = 0;
        paused.RunFrames(50);
        Assert.Equal(0.3f, pausedImage.Color.A);
        Assert.False(paused.Engine.Log.Contains("затемнение окончено!"));
    }

    [Fact]
    public void The_colour_is_read_once_so_other_changes_during_the_darkening_are_overwritten()
    {
        var (host, image) = Fade(0);
        host.RunFrame();

        // Dark carries on from the colour it read in the first frame: the red disappears and alpha
        // is about 0.1 to 0.2. Had it read the image again, alpha would have gone up from 0.9.
        image.Color = new UiColor(1, 0, 0, 0.9f);
        host.RunFrame();

        Assert.Equal(0, image.Color.R);
        Assert.True(image.Color.A < 0.9f);
    }
}
