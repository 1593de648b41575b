using System.Globalization;
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;
using Porcelain.Soak;
using Porcelain.TestSupport.Players;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// The house with its monsters: a toilet monster on its patrol finds the player standing in its way, bites with
/// the jumpscare on screen, and, each time the player runs off and is caught again, bites again until the run is
/// over; Retry then starts a fresh house.
/// </summary>
public sealed class HouseEncounterTests
{
    private const int HouseIndex = 1;

    // A toilet's bite costs 30, the other kind's touch 25.
    private static readonly float[] MonsterBites = [25f, 30f];

    private HouseParts _parts = null!;

    private readonly HeadlessHost _host;

    public HouseEncounterTests()
    {
        _host = new HeadlessHost(new SceneCatalog(
            SceneKit.Scene(SceneIds.MainMenu, MainMenuScene.Build),
            SceneKit.Scene(SceneIds.House, kit => _parts = HouseScene.Build(kit))), frameTime: 0.02f);
        _host.Engine.Start(HouseIndex);
    }

    private float Health => float.Parse(_parts.Hud.Health.Value, CultureInfo.InvariantCulture);

    // Of the points 4 m around the player that it can walk to without passing the monster, the farthest from it.
    private static Vector3 Away(Vector3 monster, Vector3 feet, NavigationSystem grid, NavigationPath path) =>
        Enumerable.Range(0, 12).Select(i => feet + new Vector3(MathF.Sin(i * MathF.PI / 6), 0, MathF.Cos(i * MathF.PI / 6)) * 4f)
            .Where(to => grid.FindPath(feet, to, path) && path.Reaches && ClearOf(path, monster))
            .DefaultIfEmpty(feet).MaxBy(to => Vector3.Distance(to, monster));

    private static bool ClearOf(NavigationPath path, Vector3 monster)
    {
        var corners = path.Corners;
        for (var i = 1; i < corners.Length; i++)
            for (var t = 0f; t <= 1f; t += 0.1f)
                if (Vector3.Distance(Vector3.Lerp(corners[i - 1], corners[i], t), monster with { Y = corners[i].Y }) < 1.5f) return false;
        return true;
    }

    [Fact]
    public void A_toilet_monster_finds_the_player_in_its_patrol_and_bites_until_the_run_is_over_and_retry_gives_a_fresh_house()
    {
        var toilet = _parts.Monsters.First(m => m.Route.Kind == MonsterKind.Toilet);
        _parts.Rig.Start.Placement.Position = _parts.Plan.Ground(toilet.Route.Waypoints[1]).OnFloor();
        var grid = NavigationSystem.Of(_host.Engine);
        var driver = new ScriptedPlayer(_host, grid.FindPath);
        var path = new NavigationPath();

        var (scared, bites) = (false, new List<float>());
        for (var round = 0; round < 8 && !_parts.Hud.GameOverPanel.ActiveSelf; round++)
        {
            var before = Health;
            for (var waited = 0f; waited < 40f && Health == before; waited += _host.FrameTime)
            {
                driver.Wait(_host.FrameTime);
                scared |= _parts.Hud.Jumpscare.ActiveSelf;
                // Left alone a while, the player goes to look for it.
                if (waited % 5f < _host.FrameTime && waited > 0) driver.WalkTo(toilet.Monster.Placement.Position, near: 1.5f, withinSeconds: 2f);
            }
            Assert.True(Health < before, $"no monster reached the player at {OpenHouse.Ground(driver.Feet)} in 40 s (round {round})");
            bites.Add(before - Health);
            // Runs off a few metres, the way that keeps farthest from the monster, and waits to be caught again.
            if (!_parts.Hud.GameOverPanel.ActiveSelf) driver.WalkTo(Away(toilet.Monster.Placement.Position, driver.Feet, grid, path), withinSeconds: 3f);
        }

        Assert.True(scared, "the jumpscare never showed");
        Assert.All(bites, bite => Assert.Contains(bite, MonsterBites));
        Assert.True(_parts.Hud.GameOverPanel.ActiveSelf, $"no game over after {bites.Count} bites");
        Assert.False(_parts.Rig.Body.ActiveInHierarchy);

        var ended = _parts;
        ButtonPress.Click(_host, "GameOverRetryButton");

        Assert.NotSame(ended, _parts);
        Assert.Equal((100f, "0", 100), (Health, _parts.Hud.Rolls.Value, _parts.Run.Flashlight.Energy));
        Assert.False(_parts.Hud.GameOverPanel.ActiveSelf);
        Assert.InRange(Vector3.Distance(_parts.Plan.Ground(_parts.Plan.Spawn).OnFloor(), _parts.Rig.Body.Placement.Position with { Y = 0 }), 0f, 0.05f);
        Assert.Equal(1f, _host.Engine.Time.TimeScale);
    }
}
