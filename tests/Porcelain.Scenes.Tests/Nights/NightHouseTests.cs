/*
 * Loads the whole house on a given night and checks what that night alters: monsters, batteries,
 * lamps, flashlight drain and the night's name on the panels. Each test gets its house from
 * NightHouse.Load, which sets the night before the engine starts, and then inspects the returned
 * parts or drives the host by keys and a scripted player. Classic serves as the yardstick, so
 * several tests load it as well and compare counts or pace with it. Monsters are left out wherever
 * they could disturb the measurement.
 */
using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Game.Interaction;
using Porcelain.Engine.UI;
using Porcelain.Game.Enemies;
using Porcelain.Game.Localisation;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.TestSupport.Players;

namespace Porcelain.Scenes.Tests.Nights;

/// <summary>What each night changes in the whole house, and that Classic's house stays as it is.</summary>
public sealed class NightHouseTests
{
    /// <summary>
    /// The full number of batteries, from which the other nights' shares are worked out.
    /// </summary>
    private static int ClassicBatteries()
    {
        var (host, parts) = NightHouse.Load(Night.Classic, monsters: false);
        using (host) return parts.Batteries.Count;
    }

    /// <summary>
    /// The plan is flat, so the world's X and Z become its two coordinates; a point outside every
    /// room would fail here.
    /// </summary>
    private static string RoomOf(HouseParts parts, Vector3 at) => parts.Plan.RoomAt(new Vector2(at.X, at.Z))!.Name;

    [Fact]
    public void Practice_lets_no_monster_into_the_house_at_any_time_and_keeps_its_rolls_and_gates()
    {
        var (classic, classicParts) = NightHouse.Load(Night.Classic);
        // Shows that Classic does get monsters from the same call, so the empty list below is down
        // to the night.
        using (classic) Assert.NotEmpty(classicParts.Monsters);
        var (host, parts) = NightHouse.Load(Night.Practice);
        using var _ = host;

        Assert.Empty(parts.Monsters);
        Assert.Equal(classicParts.Rolls.Count, parts.Rolls.Count);
        Assert.Equal(classicParts.Batteries.Count, parts.Batteries.Count);
        // Well past a spawner's two minutes.
        for (var second = 0; second < 150; second++)
        {
            // Looks after each second rather than once at the end, so a monster that came and went
            // is likelier to be noticed.
            host.RunSeconds(1);
            Assert.Null(host.Engine.FindWithTag(Tags.Enemy1));
            Assert.Null(host.Engine.FindWithTag(Tags.Enemy2));
        }
        // Inactive objects are searched too, so a spawner that is merely switched off also fails.
        Assert.Empty(host.Engine.Roots.SelectMany(r => r.GetComponentsInChildren<EnemySpawner>(includeInactive: true)));
        Assert.Equal("100", parts.Hud.Health.Value);
    }

    [Theory]
    [InlineData(Night.Classic)]
    [InlineData(Night.Normal)]
    [InlineData(Night.Hard)]
    [InlineData(Night.Nightmare)]
    public void A_night_lays_out_its_share_of_the_batteries_rounded_up_and_a_scarce_one_no_two_in_a_room(Night night)
    {
        var all = ClassicBatteries();
        var (host, parts) = NightHouse.Load(night, monsters: false);
        using var _ = host;

        var share = NightRules.For(night).Batteries;
        // The cast to decimal makes a fraction such as 0.4f exactly 0.4, so 0.4 of 5 stays 2
        // instead of creeping over it and rounding up to 3.
        Assert.Equal((int)Math.Ceiling((decimal)share * all), parts.Batteries.Count);
        // With the full share a room may hold several batteries, so separate rooms are asked for
        // only when some are left out.
        if (share < 1)
        {
            var rooms = parts.Batteries.Select(b => RoomOf(parts, b.Placement.Position)).ToList();
            Assert.Equal(rooms.Count, rooms.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(Night.Classic, true)]
    [InlineData(Night.Hard, true)]
    [InlineData(Night.Nightmare, false)]
    public void A_switch_the_player_uses_clicks_over_and_its_lamp_lights_unless_the_nights_lamps_are_dead(Night night, bool lights)
    {
        var (host, parts) = NightHouse.Load(night, monsters: false);
        using var _ = host;
        var player = new ScriptedPlayer(host);
        var bedroom = parts.Lamps.Single(l => l.Switch is not null && l.Lamp.Room == parts.Plan.Spawn.Room);
        var plate = bedroom.Switch!.Plate;

        // Heads for a floor point 0.9 in front of the plate; a null result is what the test takes
        // as arrival, and likewise as a successful use below.
        Assert.Null(player.WalkTo((plate.Placement.Position + plate.Placement.Forward * 0.9f) with { Y = 0 }, near: 0.6f));
        Assert.Null(player.UseOn(plate, plate.Placement.Position, reach: 2f));
        host.RunFrame();

        // The switch, its animation and its prompt go over on every night; only the light itself
        // depends on the lamps being alive.
        Assert.True(bedroom.Switch.Switch.isOn);
        Assert.True(bedroom.Switch.Animator.GetBool(AnimationParameters.IsOn));
        Assert.Equal(lights, bedroom.Parts.Light.Enabled);
        Assert.Equal(PromptTexts.Light.For(true, Language.English), parts.Hud.Prompt.Value);
        foreach (var lamp in parts.Lamps.Where(l => l.Switch is not null && l != bedroom))
        {
            // The remaining switches are worked directly, without walking to them, since only
            // their lamps are in question.
            lamp.Switch!.Switch.Interact();
            Assert.Equal(lights, lamp.Parts.Light.Enabled);
        }
    }

    // The charge the flashlight loses when left on for a minute from the start.
    private static int DrainedInAMinute(Night night)
    {
        var (host, parts) = NightHouse.Load(night, monsters: false);
        using var _ = host;
        host.Input.Press(Key.F);
        host.RunFrame();
        // Without this check, a flashlight that never came on would pass for one that drains
        // nothing.
        Assert.True(parts.Run.Flashlight.onLight);
        host.RunSeconds(60);
        return 100 - parts.Run.Flashlight.Energy;
    }

    [Theory]
    [InlineData(Night.Easy)]
    [InlineData(Night.Normal)]
    [InlineData(Night.Nightmare)]
    public void The_flashlight_left_on_drains_at_its_nights_share_of_the_classic_pace(Night night)
    {
        var classic = DrainedInAMinute(Night.Classic);
        // Each unit's time is counted in whole frames, so a unit comes up to a frame late: 58 of 60 in Classic.
        Assert.InRange(classic, 57, 60);

        // The pace is scaled from the measured Classic loss, with a unit of slack each way for
        // late frames. If Classic lost 58 and the drain were 0.5, the range would be 28 to 30.
        Assert.InRange(DrainedInAMinute(night), MathF.Floor(classic * NightRules.For(night).Drain) - 1, classic * NightRules.For(night).Drain + 1);
    }

    [Theory]
    [InlineData(Night.Hard, Language.English, "Night: Hard")]
    [InlineData(Night.Nightmare, Language.Russian, "Ночь: Кошмар")]
    [InlineData(Night.Classic, Language.Chinese, "夜晚：经典")]
    public void The_pause_panel_and_every_end_panel_name_the_night_in_the_chosen_language(Night night, Language language, string shown)
    {
        // The language is stored before the engine starts, so the house is already built with it
        // chosen.
        var (host, parts) = NightHouse.Load(night, monsters: false, preferences: p => LocalizationManager.Choose(p, language));
        using var _ = host;
        host.RunFrame();
        host.Input.Press(Key.Escape);
        host.RunFrame();
        Assert.True(parts.Panels.PausePanel.ActiveSelf);
        var ends = new[] { parts.Hud.GameOverPanel, parts.Hud.FlatBatteryPanel, parts.Hud.EndingScreen };
        // The end panels are simply switched on, as only their wording is tested; the frame after
        // lets their texts update.
        foreach (var end in ends) end.SetActive(true);
        host.RunFrame();

        // Each panel must hold exactly one text whose object name ends in "Night", or Single
        // throws.
        foreach (var panel in ends.Prepend(parts.Panels.PausePanel))
            Assert.Equal(shown, panel.GetComponentsInChildren<Text>().Single(t => t.SceneObject.Name.EndsWith("Night", StringComparison.Ordinal)).Value);
    }
}
