/*
 * Checks what a monster's contact does to the player: the picture, the scream and the advert that
 * follows two seconds later. xUnit makes a new instance for each test case, so each has its own
 * RunRig. A test places a body out of reach, runs a frame, moves it on with Touch, then counts
 * frames with FramesUntilHidden or reads Shows. An advert shows only if InterstitialLoads was
 * called before the request falls due.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Game.Enemies;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Run;

/// <summary>
/// Frames of 0.04 s, so no end of the 0.3 s falls on a frame edge: the picture is up in the touch frame and the six
/// after it (0.28 s), and goes in the seventh after it.
/// </summary>
public sealed class JumpscareTests
{
    /// <summary>
    /// The initializer sets 0.04 after the constructor has started the scene and run one frame, so
    /// that first frame still lasts 0.02 s.
    /// </summary>
    private readonly RunRig _rig = new(withAdManager: true) { FrameTime = 0.04f };

    /// <summary>
    /// Counts the calls that reached the SDK double, not the game's asks: two asks with one advert
    /// loaded count as one.
    /// </summary>
    private int Shows => _rig.Ads!.RequestsOf("ShowInterstitial").Count();

    private SceneObject MonsterNearby(string tag = Tags.Enemy1) => _rig.Walker(tag, new Vector3(4, 0, -20), contactVolume: true);

    /// <summary>Moves the monster onto the player; its contact is handled in the physics steps of the next frame.</summary>
    private void Touch(SceneObject monster)
    {
        monster.Placement.Position = RunRig.Away;
        _rig.RunFrame();
    }

    /// <summary>Runs frames until the picture goes; the count includes the frame that hides it.</summary>
    private int FramesUntilHidden()
    {
        var frames = 0;
        // The cap ends the loop if the picture never goes, so the caller's assertion fails instead
        // of the test hanging.
        while (_rig.Screamer.ActiveSelf && frames < 1000)
        {
            _rig.RunFrame();
            frames++;
        }
        return frames;
    }

    [Theory]
    [InlineData(Tags.Enemy1)]
    [InlineData(Tags.Enemy2)]
    public void A_monster_s_touch_flashes_the_picture_for_0_3_s_with_a_scream_and_asks_for_an_advert_two_seconds_later(string tag)
    {
        _rig.Ads!.InterstitialLoads("");
        var monster = MonsterNearby(tag);
        _rig.RunFrame();

        Touch(monster);
        var touched = _rig.Engine.Time.Time;
        Assert.True(_rig.Screamer.ActiveSelf);
        Assert.Equal(["scream"], _rig.Sounds.Clips);
        Assert.Equal(7, FramesUntilHidden());

        // Seven frames have passed since the touch, so 40 more make 47 × 0.04 = 1.88 s, still too
        // early; the five after that reach 2.08 s.
        _rig.RunFrames(40);
        Assert.Equal(0, Shows);
        _rig.RunFrames(5);
        Assert.InRange(_rig.Ads.RequestsOf("ShowInterstitial").Single().Time - touched, 2.0, 2.04);
    }

    [Fact]
    public void A_touch_by_anything_else_does_nothing()
    {
        // With an advert ready, a count of zero can only mean that none was asked for.
        _rig.Ads!.InterstitialLoads("");
        var visitor = MonsterNearby("Untagged");
        _rig.RunFrame();

        Touch(visitor);
        _rig.RunSecondsOf(3);

        Assert.False(_rig.Screamer.ActiveSelf);
        Assert.Empty(_rig.Sounds.Clips);
        Assert.Equal(0, Shows);
    }

    [Fact]
    public void A_second_touch_during_the_jumpscare_screams_again_and_asks_again_but_does_not_lengthen_it()
    {
        var first = MonsterNearby(Tags.Enemy1);
        var second = MonsterNearby(Tags.Enemy2);
        _rig.RunFrame();
        Touch(first);
        _rig.RunFrames(3);

        Touch(second);

        // The three frames and the second touch's own frame are the 4 already spent; a restarted
        // timer would give 7 here.
        Assert.Equal(7 - 4, FramesUntilHidden());
        Assert.Equal(["scream", "scream"], _rig.Sounds.Clips);
        // Due 2 s after each touch: 2.0 s and 2.16 s after the first; now 0.28 s after it.
        _rig.Ads!.InterstitialLoads("");
        // Reaches 0.28 + 45 × 0.04 = 2.08 s, between the two due times. The first show uses up the
        // advert, so another must be loaded before the second request falls due.
        _rig.RunFrames(45);
        Assert.Equal(1, Shows);
        _rig.Ads.InterstitialLoads("");
        _rig.RunFrames(5);
        Assert.Equal(2, Shows);
    }

    [Fact]
    public void Two_requests_with_one_advert_loaded_show_it_once()
    {
        var first = MonsterNearby(Tags.Enemy1);
        var second = MonsterNearby(Tags.Enemy2);
        _rig.RunFrame();
        _rig.Ads!.InterstitialLoads("");

        Touch(first);
        Touch(second);
        _rig.RunSecondsOf(3);

        Assert.Equal(1, Shows);
    }

    [Fact]
    public void At_time_scale_zero_the_picture_stays_up_and_the_advert_request_waits()
    {
        _rig.Ads!.InterstitialLoads("");
        var monster = MonsterNearby();
        _rig.RunFrame();
        Touch(monster);
        _rig.RunFrames(2);

        _rig.Engine.Time.TimeScale = 0;
        // These 250 frames add nothing to scaled time, so the 7 - 2 frames still owed are
        // unchanged when the scale returns to 1.
        _rig.RunSecondsOf(10);
        Assert.True(_rig.Screamer.ActiveSelf);
        Assert.Equal(0, Shows);

        _rig.Engine.Time.TimeScale = 1;
        Assert.Equal(7 - 2, FramesUntilHidden());
        _rig.RunSecondsOf(2);
        Assert.Equal(1, Shows);
    }

    [Fact]
    public void After_a_jumpscare_the_next_one_again_lasts_0_3_s()
    {
        var monster = MonsterNearby();
        _rig.RunFrame();
        Touch(monster);
        FramesUntilHidden();
        // The monster has to leave the player first, so that moving it back makes a new contact.
        monster.Placement.Position = new Vector3(4, 0, -20);
        _rig.RunFrames(10);

        Touch(monster);

        Assert.Equal(7, FramesUntilHidden());
    }

    [Fact]
    public void A_lethal_touch_ends_on_the_game_over_panel_with_no_picture_left_over_it()
    {
        // Leaves 25 of 100 health, few enough for one contact to be lethal.
        _rig.Player.TakeDamage(75);
        var monster = MonsterNearby();
        monster.AddComponent<EnemyDamage>();
        _rig.RunFrame();

        Touch(monster);
        _rig.RunSecondsOf(1);

        Assert.Equal((true, false), (_rig.GameOver.ActiveSelf, _rig.Screamer.ActiveSelf));
    }
}
