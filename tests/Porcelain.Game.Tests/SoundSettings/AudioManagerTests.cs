using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Game.SoundSettings;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests.SoundSettings;

public sealed class AudioManagerTests
{
    /// <summary>
    /// 4,800 samples at 48,000 per second last a tenth of a second.
    /// </summary>
    private static readonly AudioClip Creak = new("creak", new float[4_800], 1, 48_000);
    private static readonly AudioClip Click = new("click", new float[4_800], 1, 48_000);
    private readonly HeadlessHost _host;

    public AudioManagerTests()
    {
        _host = HeadlessScenes.MenuAndHouse(BuildRegistry, e => e.CreateObject("house"));
        _host.Engine.Start(0);
        _host.RunFrame();
    }

    private static void BuildRegistry(GameEngine engine)
    {
        // Two entries share the name "Door" but carry different clips, so a test can tell which
        // one Play picks.
        engine.CreateObject("AudioManager").AddComponent<AudioManager>().sounds =
        [
            new Sound { name = "Door", clip = Creak, volume = 0.8f, pitch = 1.1f },
            new Sound { name = "Door", clip = Click },
            new Sound { name = "Music", clip = Click, loop = true },
        ];
    }

    private static AudioManager Registry => AudioManager.instance!;

    [Fact]
    public void Each_entry_gets_its_own_source_with_its_settings_and_the_first_of_a_name_plays()
    {
        var door = Registry.sounds[0].source!;
        Assert.Equal((Creak, 0.8f, 1.1f, false), (door.Clip, door.Volume, door.Pitch, door.Loop));
        // The entry with the duplicate name gets a source too, although Play does not reach it by
        // name.
        Assert.Equal(3, Registry.SceneObject.GetComponents<AudioSource>().Count);

        Registry.Play("Door");

        Assert.True(door.IsPlaying);
        Assert.False(Registry.sounds[1].source!.IsPlaying);
    }

    /// <summary>
    /// The rows differ from "Door" by case, by a trailing space and altogether, so the lookup
    /// neither folds case nor trims.
    /// </summary>
    [Theory]
    [InlineData("door")]
    [InlineData("Door ")]
    [InlineData("Switch")]
    public void A_name_no_entry_carries_exactly_plays_and_stops_nothing(string name)
    {
        Registry.Play(name);
        Registry.Stop(name);

        Assert.All(Registry.sounds, s => Assert.False(s.source!.IsPlaying));
    }

    [Fact]
    public void A_looping_sound_plays_across_scene_loads_until_stopped_and_a_second_registry_removes_itself()
    {
        var first = Registry;
        first.Play("Music");

        _host.Engine.Scenes.Load(1);
        _host.RunFrames(30);
        // Loading scene 0 again runs BuildRegistry a second time, which brings in the rival
        // registry that has to give way to the first.
        _host.Engine.Scenes.Load(0);
        _host.RunFrames(30);

        Assert.Same(first, AudioManager.instance);
        Assert.True(first.sounds[2].source!.IsPlaying);
        Assert.Single(_host.Engine.Roots, r => r.GetComponent<AudioManager>() is not null);

        first.Stop("Music");
        Assert.False(first.sounds[2].source!.IsPlaying);
    }

    [Fact]
    public void An_empty_registry_finds_nothing_and_fails_nothing()
    {
        var host = new HeadlessHost();
        var empty = host.Engine.CreateObject("AudioManager").AddComponent<AudioManager>();

        empty.Play("Door");
        empty.Stop("Door");

        Assert.Same(empty, AudioManager.instance);
        Assert.DoesNotContain(host.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
