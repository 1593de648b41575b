/*
 * Plays one run through the whole house and checks that the tally and the game-over line agree
 * with what was done. The scripted player fetches the nearest roll and battery, pauses, and then
 * debug keys stand in for a catch and the end of the run. Routes come from a second, opened
 * house's grid, which also ranks the pickups by walking distance through PathLength.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.UI;
using Porcelain.Scenes.House.Furniture;
using Porcelain.Scenes.Run;
using Porcelain.Scenes.Tests.House;
using Porcelain.TestSupport.Players;

namespace Porcelain.Scenes.Tests.Records;

/// <summary>
/// The night's tally in the whole house, played as a player would: walk to the nearest roll and battery on the floor,
/// take a long pause, get caught, fall; the game-over panel shows what was done and for how long, the pause not counted.
/// </summary>
public sealed class HouseTallyTests
{
    private readonly NavigationPath _path = new();

    [Fact]
    public void The_game_over_panel_shows_the_roll_the_battery_the_catch_and_the_time_played_without_the_pause()
    {
        var (host, parts) = OpenHouse.Load(monsters: false);
        var planned = OpenHouse.Opened();
        var driver = new ScriptedPlayer(host, (from, to, path) => planned.Grid.FindPath(from, to, path));
        var tally = parts.Hud.Tally;

        foreach (var pickups in new[] { parts.Rolls, parts.Batteries })
        {
            // Pickups with a HeldPickup component are passed over, leaving those the player can
            // simply walk onto.
            var nearest = pickups.Where(p => p.GetComponent<HeldPickup>() is null).MinBy(PathLength(planned, driver))!;
            Assert.Null(driver.WalkTo(OpenHouse.Volume(nearest).Center with { Y = 0 }, near: 1f));
            driver.Wait(0.1f);
            Assert.True(nearest.IsRemoved, $"the {nearest.Name} was not taken");
        }
        // Taken just before the pause. Only the second after the catch and a few frames may be
        // added, so counting the 30 paused seconds would overshoot the range below.
        var played = host.Engine.Time.Time;
        driver.Press(Key.Escape);
        host.RunSeconds(30);
        driver.Press(Key.Escape);
        host.Input.Press(RunDebugKeys.JumpscareKey);
        host.RunSeconds(1);
        host.Input.Press(RunDebugKeys.EndRunKey);
        host.RunFrames(2);
        var atDeath = tally.Seconds;
        // Time runs on after the end to show that the tally has stopped.
        host.RunSeconds(5);

        Assert.Equal((1, 1, 1, true), (tally.Rolls, tally.Batteries, tally.Catches, tally.Ended));
        Assert.InRange(atDeath, played + 1f, played + 1.2f);
        Assert.Equal(atDeath, tally.Seconds);
        var line = parts.Hud.GameOverPanel.GetComponentsInChildren<Text>(includeInactive: true).Single(t => t.SceneObject.Name == "GameOverPanelTally");
        Assert.Equal($"Time {Clock(atDeath)}   ·   Rolls 1   ·   Batteries 1   ·   Caught 1", line.Value);
    }

    /// <summary>
    /// Whole seconds, cut rather than rounded: 125.9 gives 2:05.
    /// </summary>
    private static string Clock(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    /// <summary>
    /// A pickup with no route counts as infinitely far, so any reachable one is nearer.
    /// </summary>
    private Func<SceneObject, float> PathLength(OpenHouse house, ScriptedPlayer driver) => pickup =>
        house.Grid.FindPath(driver.Feet, OpenHouse.Volume(pickup).Center with { Y = 0 }, _path) ? _path.LengthFrom(0) : float.PositiveInfinity;
}
