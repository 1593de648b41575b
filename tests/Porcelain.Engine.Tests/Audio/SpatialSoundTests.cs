using System.Numerics;
using Porcelain.Engine.Audio;

namespace Porcelain.Engine.Tests.Audio;

/// <summary>Positional sound: fading with distance and panning by where the listener faces.</summary>
public sealed class SpatialSoundTests
{
    [Theory]
    [InlineData(0f, 0f, 5f, 0f)]      // ahead
    [InlineData(0f, 0f, -5f, 0f)]     // behind
    [InlineData(0f, 5f, 0f, 1f)]      // to the right
    [InlineData(0f, -5f, 0f, -1f)]    // to the left
    [InlineData(0f, 5f, 5f, 0.7071f)] // ahead and to the right
    [InlineData(90f, 0f, -5f, 1f)]    // turned right: what was behind is now on the right
    [InlineData(90f, 5f, 0f, 0f)]     // turned right: what was on the right is now ahead
    [InlineData(180f, 5f, 0f, -1f)]   // turned round: right becomes left
    public void A_positional_source_pans_by_the_listeners_orientation(float yaw, float x, float z, float pan)
    {
        var world = new AudioWorld();
        world.Listener(yawDegrees: yaw);
        var source = world.Source(AudioWorld.Clip(1f), new Vector3(x, 0, z));
        source.SpatialBlend = 1f;

        source.Play();

        Assert.Equal(pan, world.Device.Last.Pan, 3);
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(10f, 0.1f)]
    [InlineData(1000f, 0.002f)]
    public void Positional_sound_falls_off_with_distance_between_the_min_and_max_distance(float distance, float volume)
    {
        var world = new AudioWorld();
        world.Listener();
        var source = world.Source(AudioWorld.Clip(1f), new Vector3(0, 0, distance));
        source.SpatialBlend = 1f;

        source.Play();

        Assert.Equal(volume, world.Device.Last.Volume, 4);
    }

    [Fact]
    public void The_positional_share_blends_between_flat_and_placed_sound()
    {
        var world = new AudioWorld();
        world.Listener();
        var source = world.Source(AudioWorld.Clip(1f), new Vector3(4, 0, 0));
        source.Volume = 0.8f;
        source.SpatialBlend = 0.5f;

        source.Play();

        // Half of the rolloff (0.25 at 4 units) and half of the pan.
        Assert.Equal(0.8f * 0.625f, world.Device.Last.Volume, 4);
        Assert.Equal(0.5f, world.Device.Last.Pan, 4);
    }

    [Fact]
    public void Flat_sound_and_sound_without_a_listener_are_heard_alike_everywhere()
    {
        var world = new AudioWorld();
        var unheard = world.Source(AudioWorld.Clip(1f), new Vector3(50, 0, 0));
        unheard.SpatialBlend = 1f;
        unheard.Play();
        Assert.Equal(new VoiceSettings(1f, 1f, 0f, false), world.Device.Last);

        world.Listener();
        var flat = world.Source(AudioWorld.Clip(1f), new Vector3(50, 0, 0));
        flat.Play();
        Assert.Equal(new VoiceSettings(1f, 1f, 0f, false), world.Device.Last);
    }

    [Fact]
    public void A_moving_source_is_heard_from_its_new_place_in_the_next_frame()
    {
        var world = new AudioWorld();
        world.Listener();
        var source = world.Source(AudioWorld.Clip(5f), new Vector3(-3, 0, 0));
        source.SpatialBlend = 1f;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(AudioWorld.Clip(5f), 0.5f);

        source.Placement.Position = new Vector3(2, 0, 0);
        world.RunSeconds(0.01f);

        Assert.Equal((0.5f, 1f), (world.Device.SettingsOf(world.Device.Voices[0]).Volume, world.Device.SettingsOf(world.Device.Voices[0]).Pan));
        Assert.Equal(0.25f, world.Device.Last.Volume, 3);
        Assert.Equal(1f, world.Device.Last.Pan, 3);
    }

    [Fact]
    public void The_mix_update_allocates_nothing_per_frame()
    {
        var world = new AudioWorld();
        world.Listener();
        var sources = new List<AudioSource>();
        for (var i = 0; i < 50; i++)
        {
            var source = world.Source(AudioWorld.Clip(100f), new Vector3(i, 0, 3));
            source.SpatialBlend = 1f;
            source.Play();
            source.PlayOneShot(AudioWorld.Clip(100f));
            sources.Add(source);
        }
        world.RunSeconds(0.1f);

        // What the mix allocates each frame shows in every second. Now and then the runtime books the rest of an
        // allocation block (up to 8 KB) to a thread that allocated nothing, so the least of three seconds is taken.
        var least = long.MaxValue;
        for (var second = 0; second < 3; second++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.RunSeconds(1f);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }
}
