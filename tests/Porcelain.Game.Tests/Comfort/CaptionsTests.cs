/*
 * Checks that the Captions component turns sounds heard by the listener into a line of text naming
 * the sound and its direction. Listening builds the scene, writes the caption and language
 * preferences and runs one frame. A test then plays a clip from the monster, runs a frame and
 * reads the text. How long a caption stays is measured against Captions.ShownSeconds.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Localisation;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests.Comfort;

public sealed class CaptionsTests
{
    /// <summary>
    /// Listening ties captions to clips by name, so a clip needs a SoundCaption with its exact name
    /// to be captioned.
    /// </summary>
    private static readonly AudioClip Growl = new("Monster growl", [0.5f, -0.5f, 0.5f], 1, 1000);
    private static readonly AudioClip Waddle = new("Monster waddle", [0.5f, -0.5f, 0.5f], 1, 1000);

    private sealed record Room(HeadlessHost Host, Text Line, AudioSource Monster);

    // The listener at the origin faces +z; the monster is placed where a test wants it.
    private static Room Listening(Vector3 monsterAt, bool captionsOn = true, Language? language = null)
    {
        // Both are assigned inside the scene callback, which has to run before the Room is
        // returned.
        Text line = null!;
        AudioSource monster = null!;
        var host = HeadlessScenes.Started(engine =>
        {
            engine.CreateObject("ears").AddComponent<AudioListener>();
            var holder = engine.CreateObject("captions");
            line = holder.AddComponent<Text>();
            holder.AddComponent<Captions>(c =>
            {
                c.line = line;
                c.captions = [new SoundCaption(Growl.Name, new("рычание", "growl", "低吼")), new SoundCaption(Waddle.Name, new("шаги", "steps", "脚步"))];
            });
            var body = engine.CreateObject("monster");
            body.Placement.Position = monsterAt;
            monster = body.AddComponent<AudioSource>(s =>
            {
                // Fully spatial with a reach of 20 units, which is what puts the monster at 25 out
                // of hearing. Nothing plays until a test asks for it.
                s.SpatialBlend = 1f;
                s.MaxDistance = 20f;
                s.PlayOnAwake = false;
            });
        });
        GameSettings.Captions.Write(host.Engine.Preferences, captionsOn);
        // With no language given, none is chosen, and the captions are expected in English.
        if (language is { } chosen) LocalizationManager.Choose(host.Engine.Preferences, chosen);
        host.RunFrame();
        return new Room(host, line, monster);
    }

    /// <summary>
    /// The larger axis decides the side: at x -5, z 1 the sound is to the left although it is also
    /// slightly ahead. Chinese takes its own full-width brackets and comma.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, null, "[growl, ahead]")]
    [InlineData(0f, -5f, null, "[growl, behind you]")]
    [InlineData(-5f, 1f, Language.English, "[growl, to your left]")]
    [InlineData(5f, -1f, Language.Russian, "[рычание, справа]")]
    [InlineData(0f, -5f, Language.Chinese, "【低吼，身后】")]
    public void A_growl_is_captioned_with_the_side_it_comes_from_in_the_chosen_language(float x, float z, Language? language, string expected)
    {
        var room = Listening(new Vector3(x, 0, z), language: language);
        room.Monster.PlayOneShot(Growl);
        room.Host.RunFrame();
        Assert.Equal(expected, room.Line.Value);

        room.Host.RunSeconds(Captions.ShownSeconds);
        Assert.Equal("", room.Line.Value);
    }

    [Fact]
    public void No_caption_with_captions_off_or_for_a_sound_too_far_to_hear_and_a_looping_one_stays_while_it_plays()
    {
        var off = Listening(new Vector3(0, 0, 5), captionsOn: false);
        off.Monster.PlayOneShot(Growl);
        off.Host.RunFrame();
        Assert.Equal("", off.Line.Value);

        var far = Listening(new Vector3(0, 0, 25));
        far.Monster.PlayOneShot(Growl);
        far.Host.RunFrame();
        Assert.Equal("", far.Line.Value);

        var near = Listening(new Vector3(0, 0, -3));
        near.Monster.Clip = Waddle;
        near.Monster.Loop = true;
        near.Monster.Play();
        // Twice the usual time shows that a caption does not expire while its sound still loops;
        // once stopped, it is gone by the next frame.
        near.Host.RunSeconds(Captions.ShownSeconds * 2);
        Assert.Equal("[steps, behind you]", near.Line.Value);
        near.Monster.Stop();
        near.Host.RunFrame();
        Assert.Equal("", near.Line.Value);
    }

    [Fact]
    public void Two_sounds_that_read_alike_show_one_line()
    {
        var room = Listening(new Vector3(0, 0, 5));
        var second = room.Host.Engine.CreateObject("second monster");
        // Slightly to the right but still mainly ahead, so both growls produce the same words and
        // must be merged.
        second.Placement.Position = new Vector3(1, 0, 6);
        var other = second.AddComponent<AudioSource>(s => s.SpatialBlend = 1f);
        room.Monster.PlayOneShot(Growl);
        other.PlayOneShot(Growl);
        room.Host.RunFrame();
        Assert.Equal("[growl, ahead]", room.Line.Value);
    }
}
