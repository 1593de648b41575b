/*
 * Checks which events start or stop a source without a direct call to Play or Stop. Most tests use
 * an AudioWorld, changing the object that carries the source and then reading IsPlaying or the
 * device's list of started clips. One test builds its own engine around a scene definition, to
 * cover sources that exist when the scene starts.
 */
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Audio;

/// <summary>When sources start and stop on their own: play-when-created, enabling, disabling, removal, copies.</summary>
public sealed class AudioSourceLifecycleTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_source_built_with_a_clip_plays_when_created_only_if_asked_to(bool playOnAwake, bool playing)
    {
        var world = new AudioWorld();
        var scene = new SceneDefinition("s", engine =>
        {
            var source = engine.CreateObject("music").AddComponent<AudioSource>();
            source.Clip = AudioWorld.Clip(1f);
            // Set after the component was added, yet it still counts: whether to play is settled
            // once the scene has been built.
            source.PlayOnAwake = playOnAwake;
        });
        var engine = new GameEngine(new EngineSetup { Catalog = new SceneCatalog(scene), AudioDevice = _ => world.Device });

        engine.Start(0);

        var built = engine.Roots[0].GetComponent<AudioSource>()!;
        Assert.Equal(playing, built.IsPlaying);
    }

    [Fact]
    public void A_source_on_a_hidden_object_plays_when_shown_and_stops_when_hidden()
    {
        var world = new AudioWorld();
        var holder = world.Engine.CreateObject("holder");
        // Hidden before the child exists, so the source is inactive through its parent when the
        // clip is assigned, and nothing starts.
        holder.SetActive(false);
        var source = holder.CreateChild("music").AddComponent<AudioSource>();
        source.Clip = AudioWorld.Clip(1f);

        Assert.False(source.IsPlaying);
        holder.SetActive(true);
        Assert.True(source.IsPlaying);
        holder.SetActive(false);
        Assert.False(source.IsPlaying);
        // One start in all, made when the holder was shown.
        Assert.Single(world.Device.Started);
    }

    [Fact]
    public void Play_on_a_hidden_source_is_ignored_with_a_warning()
    {
        var world = new AudioWorld();
        var source = world.Source(AudioWorld.Clip(1f));
        source.SceneObject.SetActive(false);

        // Each of the two calls logs its own warning, and neither reaches the device.
        source.Play();
        source.PlayOneShot(AudioWorld.Clip(1f));

        Assert.Empty(world.Device.Started);
        Assert.Equal(2, world.Engine.Log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Removing_the_object_stops_its_sounds()
    {
        var world = new AudioWorld();
        var source = world.Source(AudioWorld.Clip(1f));
        // A looping clip does not end by itself, so silence at the end can be put down to the
        // removal.
        source.Loop = true;
        source.Play();
        source.PlayOneShot(AudioWorld.Clip(1f));

        world.Engine.Remove(source.SceneObject);
        world.RunSeconds(0.01f);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_copy_of_a_template_carries_the_settings_and_plays_when_created()
    {
        var world = new AudioWorld();
        var template = world.Engine.CreateTemplate("monster");
        var growl = template.AddComponent<AudioSource>();
        growl.Clip = AudioWorld.Clip(1f);
        growl.Loop = true;
        growl.Volume = 0.4f;
        growl.SpatialBlend = 1f;

        var copy = world.Engine.Instantiate(template).GetComponent<AudioSource>()!;

        // The copy plays as soon as it is made, with no time run, while the template it came from
        // stays silent.
        Assert.True(copy.IsPlaying);
        Assert.Equal((true, 0.4f, 1f), (copy.Loop, copy.Volume, copy.SpatialBlend));
        Assert.False(growl.IsPlaying);
    }
}
