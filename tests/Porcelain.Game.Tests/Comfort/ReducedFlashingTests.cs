/*
 * Checks the comfort settings that soften the game's shocks: reduced flashing for the lamp flicker
 * and the jumpscare picture, and a quieter scream. Each test starts a headless scene and writes
 * the preference afterwards, before running frames or showing the picture. The lamp and picture
 * follow the preference without further calls, while the scream's gain is checked after
 * GameSettings.Apply.
 */
using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Scenery;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests.Comfort;

public sealed class ReducedFlashingTests
{
    /// <summary>
    /// Given to both the light and its hub, so the bounds below can be written as shares of one
    /// value.
    /// </summary>
    private const float Steady = 2f;

    private static (HeadlessHost Host, Light Lamp) FlickeringLamp(bool reduced)
    {
        Light lamp = null!;
        var host = HeadlessScenes.Started(engine =>
        {
            var bulb = engine.CreateObject("bulb");
            lamp = bulb.AddComponent<Light>(l => l.Intensity = Steady);
            bulb.AddComponent<LightHub>(h => h.constantIntens = Steady);
            bulb.AddComponent<GentleFlicker>();
        });
        GameSettings.ReducedFlashing.Write(host.Engine.Preferences, reduced);
        return (host, lamp);
    }

    /// <summary>
    /// Samples the lamp after each frame, counting 60 frames to a second: 5 s gives 300 samples.
    /// </summary>
    private static List<float> Intensities(HeadlessHost host, Light lamp, float seconds)
    {
        var seen = new List<float>();
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            host.RunFrame();
            seen.Add(lamp.Intensity);
        }
        return seen;
    }

    [Fact]
    public void Off_the_lamp_flashes_as_designed_and_on_it_only_dips_gently_below_its_steady_light()
    {
        var (designed, designedLamp) = FlickeringLamp(reduced: false);
        var flashes = Intensities(designed, designedLamp, 5f);
        // The designed flicker must rise above 2.2, which the reduced one may never do, as its
        // upper bound is the steady 2 itself.
        Assert.Contains(flashes, i => i > Steady * 1.1f);

        var (gentle, gentleLamp) = FlickeringLamp(reduced: true);
        var dips = Intensities(gentle, gentleLamp, 5f);
        Assert.All(dips, i => Assert.InRange(i, Steady * GentleFlicker.DipShare - 1e-4f, Steady));
        // A lamp that never changed would pass the range check, so at least one dip below 1.6 is
        // required.
        Assert.Contains(dips, i => i < Steady * 0.8f);
        // Gentle: no frame-to-frame jump bigger than a small share of the light.
        Assert.All(dips.Zip(dips.Skip(1)), pair => Assert.True(MathF.Abs(pair.First - pair.Second) < Steady * 0.05f, $"{pair}"));
    }

    [Theory]
    [InlineData(false, new[] { 1f, 1f })]
    [InlineData(true, new[] { 0f, 0.25f, 0.5f, 0.75f, 1f, 1f })]
    public void The_jumpscare_picture_cuts_in_as_designed_or_fades_in_with_reduced_flashing(bool reduced, float[] alphas)
    {
        // One frame lasts a quarter of the fade, so alpha climbs by 0.25 a frame and then holds at
        // 1. The picture starts inactive because activating it is what begins the fade.
        Image picture = null!;
        var host = HeadlessScenes.Started(engine =>
        {
            var screamer = engine.CreateObject("screamer");
            picture = screamer.AddComponent<Image>();
            screamer.AddComponent<JumpscareFade>();
            screamer.SetActive(false);
        }, frameTime: JumpscareFade.FadeSeconds / 4);
        GameSettings.ReducedFlashing.Write(host.Engine.Preferences, reduced);

        picture.SceneObject.SetActive(true);
        // Read before any frame runs: with reduced flashing the picture must already be
        // transparent at the moment it appears, or it would flash once at full strength.
        var seen = new List<float> { picture.Color.A };
        for (var i = 1; i < alphas.Length; i++)
        {
            host.RunFrame();
            seen.Add(MathF.Round(picture.Color.A, 4));
        }
        Assert.Equal(alphas, seen);
    }

    [Fact]
    public void The_quieter_jumpscare_lowers_only_the_scream_and_is_undone_when_switched_off()
    {
        var scream = new AudioClip("scream", [0.5f, -0.5f], 1, 1000);
        var host = HeadlessScenes.Started(engine =>
        {
            var player = engine.CreateObject("player");
            player.Tag = Tags.Player;
            player.AddComponent<AudioSource>();
            // This field is the scene's link between the clip and GameSettings.Apply, which is
            // handed nothing but the engine.
            player.AddComponent<PlayerControl>(c => c._audioClip = scream);
        });
        var store = host.Engine.Preferences;

        GameSettings.Apply(host.Engine);
        Assert.Equal(1f, host.Engine.Audio.GainOf(scream));
        GameSettings.QuieterJumpscare.Write(store, true);
        GameSettings.Apply(host.Engine);
        Assert.Equal(GameSettings.QuieterScreamGain, host.Engine.Audio.GainOf(scream));
        GameSettings.QuieterJumpscare.Write(store, false);
        GameSettings.Apply(host.Engine);
        // The gain returns to exactly 1, so applying the settings must set it afresh rather than
        // scale the current value.
        Assert.Equal(1f, host.Engine.Audio.GainOf(scream));
    }
}
