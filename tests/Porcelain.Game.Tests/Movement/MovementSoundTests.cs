/*
 * Checks which sounds FirstPersonAudio plays as the body walks, runs, crouches, jumps and lands,
 * and that sound trouble does not disturb the movement. BodyRig supplies the body, its sources and
 * its events; its arrange callback changes clips or parts while the rig is being set up. Some
 * tests drive the body by input and let frames pass, while others raise Grounded, Jumped or
 * CrouchStart directly, which runs the handlers at once without any physics. The last tests cover
 * subscriptions and how sources are found or created.
 */
using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Game.Movement;

namespace Porcelain.Game.Tests.Movement;

public sealed class MovementSoundTests
{
    /// <summary>
    /// Shared between tests and compared by reference, so a test can tell exactly which clip was
    /// put on a source.
    /// </summary>
    private static readonly AudioClip ThudA = BodyRig.Clip("thud a"), ThudB = BodyRig.Clip("thud b"), ThudC = BodyRig.Clip("thud c");

    [Fact]
    public void One_moving_sound_plays_for_walking_running_and_crouching_on_the_ground_and_none_still_or_in_the_air()
    {
        var rig = BodyRig.At(Vector3.Zero);
        rig.Host.RunSeconds(0.5f);
        Assert.Empty(rig.MovingSounds());

        rig.Walk(0, 1);
        Assert.Equal(["steps"], rig.MovingSounds());

        rig.Input.Hold(Key.LeftShift);
        rig.Host.RunFrame();
        Assert.Equal(["running"], rig.MovingSounds());
        Assert.False(rig.Source("Step Audio").IsPlaying);

        // Left Shift is still held here, so this also shows that crouching wins over running.
        rig.Input.Hold(Key.LeftControl);
        rig.Host.RunFrames(2);
        Assert.Equal(["shuffle"], rig.MovingSounds());

        rig.Input.Release(Key.LeftControl);
        rig.Input.PressButton(AxisNames.Jump);
        // A jump leaves the ground at about 3.8 and lasts about 0.8 s. After 0.2 s the body is in
        // the air; one second later it has landed, and the keys still held bring the running sound
        // back.
        rig.Host.RunSeconds(0.2f);
        Assert.Empty(rig.MovingSounds());

        rig.Host.RunSeconds(1);
        Assert.Equal(["running"], rig.MovingSounds());

        rig.Walk(0, 0);
        Assert.Empty(rig.MovingSounds());
    }

    [Fact]
    public void A_landing_never_repeats_the_clip_just_played_and_a_single_clip_plays_every_time()
    {
        var rig = BodyRig.At(Vector3.Zero, arrange: r =>
        {
            r.Audio.landingSFX = [ThudA, ThudB, ThudC];
            r.Audio.jumpSFX = [ThudA];
        });
        var landing = rig.Source("Landing Audio");
        var jump = rig.Source("Jump audio");
        rig.Host.RunFrame();

        var played = new List<AudioClip?>();
        for (var i = 0; i < 30; i++)
        {
            // Raising the events by hand gives 30 landings and 30 jumps without waiting for the
            // body to fall.
            rig.Ground.Grounded.Raise();
            rig.Jump.Jumped.Raise();
            played.Add(landing.Clip);
            Assert.True(landing.IsPlaying);
            Assert.Same(ThudA, jump.Clip);
        }

        // Zipping the list with itself shifted by one gives the 29 neighbouring pairs. The
        // distinct count below then rules out a choice that merely swaps between two of the three
        // clips.
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal(3, played.Distinct().Count());
    }

    [Fact]
    public void A_list_of_nothing_but_the_clip_on_the_source_plays_it_without_hanging_and_empty_lists_play_nothing()
    {
        var rig = BodyRig.At(Vector3.Zero, arrange: r =>
        {
            // Both entries are the same clip. After the first crouch it is already on the source,
            // so a choice that kept drawing until it found a different clip would never end on the
            // second.
            r.Audio.crouchStartSFX = [ThudA, ThudA];
            r.Audio.landingSFX = [];
            // The source object stays in the rig and only the reference to it is cleared, so the
            // test can still look it up and see that it is silent.
            r.Audio.jumpAudio = null;
            r.Audio.jumpSFX = [ThudB];
        });
        var start = rig.Source("Crouch Start Audio");
        rig.Host.RunFrame();

        rig.Crouch.CrouchStart.Raise();
        rig.Crouch.CrouchStart.Raise();
        rig.Ground.Grounded.Raise();
        rig.Jump.Jumped.Raise();

        Assert.Same(ThudA, start.Clip);
        Assert.True(start.IsPlaying);
        Assert.Null(rig.Source("Landing Audio").Clip);
        Assert.False(rig.Source("Jump audio").IsPlaying);
        Assert.Empty(rig.Engine.Log.Entries);
    }

    /// <summary>
    /// Named once because the data, the switch and the final log check must agree on it: this case
    /// alone is expected to log errors.
    /// </summary>
    private const string FailingListener = "a listener that fails at the landing";

    public static TheoryData<string> MissingSounds =>
        ["no landing list", "an empty landing list", "a landing list of an empty entry", "no jump list", "no crouch lists",
         "the landing source removed", "the step source removed", FailingListener];

    [Theory]
    [MemberData(nameof(MissingSounds))]
    public void A_missing_sound_plays_nothing_and_the_body_still_lands_jumps_and_crouches(string missing)
    {
        // The body starts 1 above the floor, so it lands once before the first jump, with the
        // sound already missing.
        var rig = BodyRig.At(new Vector3(0, 1, 0), arrange: r =>
        {
            r.Audio.landingSFX = [ThudA];
            switch (missing)
            {
                case "no landing list": r.Audio.landingSFX = null!; break;
                case "an empty landing list": r.Audio.landingSFX = []; break;
                case "a landing list of an empty entry": r.Audio.landingSFX = [null]; break;
                case "no jump list": r.Audio.jumpSFX = null!; break;
                case "no crouch lists": (r.Audio.crouchStartSFX, r.Audio.crouchEndSFX) = (null!, null!); break;
                case "the landing source removed": r.Engine.Remove(r.Audio.landingAudio!.SceneObject); break;
                case "the step source removed": r.Engine.Remove(r.Audio.stepAudio!.SceneObject); break;
                // Grounded is raised before isGrounded is set. If this exception got out to
                // GroundCheck's step, the flag would stay false and the next jump would be
                // refused.
                case FailingListener: r.Ground.Grounded.Subscribe(() => throw new InvalidOperationException("fails")); break;
            }
        });
        var jumps = 0;
        rig.Jump.Jumped.Subscribe(() => jumps++);
        // A fall of 1 takes about 0.45 s, so the body is down well before the first jump is
        // pressed.
        rig.Host.RunSeconds(1);

        for (var jump = 0; jump < 2; jump++)
        {
            Assert.True(rig.Ground.isGrounded, $"not grounded before jump {jump + 1}");
            rig.Input.PressButton(AxisNames.Jump);
            // A jump is over in about 0.8 s, so 1.5 s brings the body back to the ground in time
            // for the next check.
            rig.Host.RunSeconds(1.5f);
        }
        rig.Walk(0, 1);
        rig.Input.Hold(Key.LeftControl);
        rig.Host.RunFrames(2);
        Assert.True(rig.Crouch.IsCrouched);
        rig.Input.Release(Key.LeftControl);
        rig.Host.RunFrames(2);

        Assert.Equal(2, jumps);
        Assert.False(rig.Crouch.IsCrouched);
        Assert.True(rig.Ground.isGrounded);
        // Entries below Warning are left out. A failing listener is reported under GroundCheck,
        // the component that raised the event, and the other cases must log nothing at this level.
        var said = rig.Engine.Log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Text);
        if (missing == FailingListener) Assert.All(said, line => Assert.StartsWith("InvalidOperationException in GroundCheck", line));
        else Assert.Empty(said);
    }

    [Fact]
    public void Disabling_and_enabling_again_leaves_one_subscription_of_each_handler()
    {
        var rig = BodyRig.At(Vector3.Zero);
        rig.Host.RunFrame();

        rig.Audio.Enabled = false;
        // Zero also shows that nothing else in the rig listens to these events, so the ones below
        // belong to the audio component alone.
        Assert.Equal((0, 0, 0, 0), (rig.Ground.Grounded.Count, rig.Jump.Jumped.Count, rig.Crouch.CrouchStart.Count, rig.Crouch.CrouchEnd.Count));
        rig.Audio.Enabled = true;

        Assert.Equal((1, 1, 1, 1), (rig.Ground.Grounded.Count, rig.Jump.Jumped.Count, rig.Crouch.CrouchStart.Count, rig.Crouch.CrouchEnd.Count));
    }

    [Fact]
    public void Find_or_create_makes_a_positional_silent_child_once_and_then_finds_it()
    {
        var rig = BodyRig.At(Vector3.Zero);
        var children = rig.Audio.SceneObject.Children.Count;

        var made = rig.Audio.GetOrCreateAudioSource("Creak Audio");
        var found = rig.Audio.GetOrCreateAudioSource("Creak Audio");

        Assert.Same(made, found);
        Assert.Equal(children + 1, rig.Audio.SceneObject.Children.Count);
        // A blend of 1 makes the sound come from its place in the scene, and the new source must
        // not start by itself.
        Assert.Equal((1f, false, Vector3.Zero), (made.SpatialBlend, made.PlayOnAwake, made.Placement.LocalPosition));
        Assert.Same(rig.Audio.GetOrCreateAudioSource("Step Audio"), rig.Audio.stepAudio);
        // Names are matched by exact case, so this call makes a second child. Code that looks up a
        // source has to spell it as the scene does, such as "Jump audio" with a small a.
        Assert.NotSame(made, rig.Audio.GetOrCreateAudioSource("creak audio"));
    }

    [Fact]
    public void The_set_up_finds_the_jump_and_crouch_sources_only_where_the_body_has_them()
    {
        var rig = BodyRig.At(Vector3.Zero, arrange: r =>
        {
            r.Engine.Remove(r.Jump);
            r.Engine.Remove(r.Crouch);
        });
        rig.Host.RunFrame();
        // A fresh component on a child of the body has none of its references filled in, so what
        // it holds after Reset was found or created by Reset itself.
        var audio = rig.Body.CreateChild("Bare audio").AddComponent<FirstPersonAudio>();

        audio.Reset();

        Assert.Equal((rig.Movement, rig.Ground), (audio.character, audio.groundCheck));
        // No source is made for jumping or crouching when the body lacks those parts.
        Assert.Equal(["Step Audio", "Running Audio", "Landing Audio"], audio.SceneObject.Children.Select(c => c.Name));
        Assert.Null(audio.jump);
        Assert.Null(audio.crouch);
    }
}
