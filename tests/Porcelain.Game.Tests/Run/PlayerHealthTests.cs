/*
 * Checks how damage and healing move the player's health, which starts at 100, and what happens
 * when it runs out. Tests call TakeDamage and Heal on a RunRig's player directly, with no monster
 * involved, then read the health text and the objects that death shows or hides. Tests that count
 * adverts ask for an ad manager and must load an advert before the lethal hit.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Game.Tests.Run;

public sealed class PlayerHealthTests
{
    /// <summary>
    /// The text is not held at zero: in the last row 100 - 25 - 25 - 25 = 25, and the hit of 30
    /// shows -5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 25f, 25f, 25f, 25f }, new[] { "75", "50", "25", "0" })]
    [InlineData(new[] { 30f, 30f, 30f, 30f }, new[] { "70", "40", "10", "-20" })]
    [InlineData(new[] { 25f, 25f, 25f, 30f }, new[] { "75", "50", "25", "-5" })]
    public void Each_hit_rewrites_the_text_and_only_the_one_reaching_zero_or_below_ends_the_run(float[] hits, string[] texts)
    {
        var rig = new RunRig();
        for (var i = 0; i < hits.Length; i++)
        {
            rig.Player.TakeDamage(hits[i]);
            rig.RunFrame();
            Assert.Equal(texts[i], rig.HealthText.Value);
            Assert.Equal(i == hits.Length - 1, rig.GameOver.ActiveSelf);
        }
    }

    [Fact]
    public void Death_asks_for_an_advert_then_leaves_the_panel_up_and_the_world_running()
    {
        var rig = new RunRig(withAdManager: true);
        rig.Ads!.InterstitialLoads("");
        // Locked beforehand, so that the unlocked cursor below is the work of the death.
        rig.Engine.Input.CursorLock = CursorLockState.Locked;

        rig.Player.TakeDamage(100);
        rig.RunFrames(50);

        Assert.Single(rig.Ads.RequestsOf("ShowInterstitial"));
        Assert.Equal((true, false, false, false, CursorLockState.Unlocked, 1f),
            (rig.GameOver.ActiveSelf, rig.Canvas.ActiveSelf, rig.Body.ActiveSelf, rig.Joystick.ActiveSelf, rig.Engine.Input.CursorLock, rig.Engine.Time.TimeScale));
        Assert.Equal(0, rig.Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void A_further_lethal_hit_after_death_asks_again_and_repeats_the_death_steps()
    {
        var rig = new RunRig(withAdManager: true);
        rig.Player.TakeDamage(100);
        // Loaded only after the first death, whose ask therefore found no advert; the single show
        // below belongs to the second hit. The panel and cursor are put back by hand so that the
        // repeated steps can be seen.
        rig.Ads!.InterstitialLoads("");
        rig.GameOver.SetActive(false);
        rig.Engine.Input.CursorLock = CursorLockState.Locked;

        rig.Player.TakeDamage(5);

        Assert.Single(rig.Ads.RequestsOf("ShowInterstitial"));
        Assert.Equal("-5", rig.HealthText.Value);
        Assert.True(rig.GameOver.ActiveSelf);
        Assert.Equal(CursorLockState.Unlocked, rig.Engine.Input.CursorLock);
    }

    [Fact]
    public void Without_an_ad_manager_death_still_ends_the_run_and_logs_no_error()
    {
        var rig = new RunRig();

        rig.Player.TakeDamage(120);
        rig.RunFrame();

        Assert.Equal("-20", rig.HealthText.Value);
        Assert.True(rig.GameOver.ActiveSelf);
        Assert.False(rig.Body.ActiveSelf);
        Assert.DoesNotContain(rig.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Row one: 100 - 30 + 1000 is held at 100, and the hit of 10 shows 90. Row two: 70 - 1000 is
    /// held at 0, then shows -10. In row three a hit of 0 still rewrites the text, which reads 100.
    /// </summary>
    [Theory]
    [InlineData(30f, 1000f, 10f, "90")]
    [InlineData(30f, -1000f, 10f, "-10")]
    [InlineData(0f, 50f, 0f, "100")]
    public void Heal_is_held_between_zero_and_full_and_shows_only_at_the_next_hit(float before, float heal, float after, string shown)
    {
        var rig = new RunRig();
        rig.Player.TakeDamage(before);
        // Kept to show that neither Heal nor the frame after it touches the text.
        var text = rig.HealthText.Value;

        rig.Player.Heal(heal);
        rig.RunFrame();
        Assert.Equal(text, rig.HealthText.Value);

        rig.Player.TakeDamage(after);
        Assert.Equal(shown, rig.HealthText.Value);
    }

    [Fact]
    public void Before_the_first_hit_the_health_text_is_the_scene_s_own()
    {
        var rig = new RunRig();
        rig.RunFrames(10);
        // This is the label RunRig gives the text when building the scene; no frame overwrites it
        // with a number.
        Assert.Equal("health", rig.HealthText.Value);
    }
}
