using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Scenery;

namespace Porcelain.Game.Tests.Scenery;

public sealed class LightHubTests
{
    private const float FrameTime = 0.01f;
    private readonly HeadlessHost _host = new(frameTime: FrameTime, seed: 5);
    private readonly Light _lamp;
    private readonly LightHub _flicker;

    public LightHubTests()
    {
        var holder = _host.Engine.CreateObject("lamp");
        _lamp = holder.AddComponent<Light>();
        _flicker = holder.AddComponent<LightHub>();
        _flicker.constantIntens = 1;
    }

    // The frames (counted from 1) in which the lamp shows something other than its steady intensity.
    private List<int> FlashFrames(int frames)
    {
        var flashes = new List<int>();
        for (var frame = 1; frame <= frames; frame++)
        {
            _host.RunFrame();
            if (_lamp.Intensity == 1) continue;
            flashes.Add(frame);
            Assert.Equal(_flicker.inten, _lamp.Intensity);
            Assert.InRange(_lamp.Intensity, 0.2f, 4f);
        }
        return flashes;
    }

    [Fact]
    public void The_lamp_holds_its_intensity_and_flashes_for_single_frames_first_after_one_second_then_every_fifth_to_three_fifths()
    {
        var flashes = FlashFrames(1000);

        Assert.InRange(flashes[0], 99, 101);
        Assert.True(flashes.Count > 15, $"only {flashes.Count} flashes in ten seconds");
        for (var i = 1; i < flashes.Count; i++)
            Assert.InRange(flashes[i] - flashes[i - 1], 20, 61);
    }

    [Fact]
    public void An_intensity_set_from_outside_is_put_back_in_the_next_frame()
    {
        _host.RunFrames(10);

        _lamp.Intensity = 7;
        _host.RunFrame();

        Assert.Equal(1, _lamp.Intensity);
    }

    [Fact]
    public void A_frame_longer_than_the_wait_gives_one_flash_and_the_next_wait_starts_from_it()
    {
        _host.RunFrames(95);
        _host.FrameTime = GameTime.MaxFrameTime;
        _host.RunFrame();
        Assert.NotEqual(1, _lamp.Intensity);

        _host.FrameTime = FrameTime;
        var next = FlashFrames(100);

        Assert.InRange(next[0], 20, 61);
    }
}
