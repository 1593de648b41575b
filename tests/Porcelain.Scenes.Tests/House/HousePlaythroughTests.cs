using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.Physics;
using Porcelain.Game.Houses;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House.Furniture;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shuffle;
using Porcelain.Scenes.Tests.Shuffle;
using Porcelain.TestSupport.Players;
using Xunit.Abstractions;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// The whole game played headless with nobody hunting: the real rig, driven through its input, wakes in the
/// bedroom, lights the flashlight, takes every roll and battery it can get to, nearest first, opening doors and
/// furniture on its way, and walks out through the 45-roll gate.
/// </summary>
public sealed class HousePlaythroughTests(ITestOutputHelper output)
{
    // An opened piece of furniture swings or slides for about half a second.
    private const float OpeningSeconds = 0.8f;

    // How far the hands reach to open furniture.
    private const float FurnitureReach = 2.3f;

    private readonly NavigationPath _path = new();

    [Fact]
    public void The_player_lights_the_way_takes_every_roll_and_battery_and_walks_out_at_the_ending()
    {
        var (host, parts) = OpenHouse.Load(monsters: false);
        var planned = OpenHouse.Opened();
        var driver = new ScriptedPlayer(host, (from, to, path) =>
        {
            // Plans over the same house with its doors open, and its gates as they stand in the run.
            planned.MatchGates(parts);
            return planned.Grid.FindPath(from, to, path);
        });
        var flashlight = parts.Run.Flashlight;
        Assert.Equal((100, false), (flashlight.Energy, flashlight.onLight));

        driver.Press(Key.F);
        var left = parts.Rolls.Concat(parts.Batteries).ToList();
        while (true)
        {
            left.RemoveAll(p => p.IsRemoved);
            planned.MatchGates(parts);
            var next = left.Where(p => planned.CanTake(driver.Feet, p)).MinBy(p => PathLength(planned, driver.Feet, p));
            if (next is null) break;
            var trouble = Take(driver, next);
            Assert.True(trouble is null, $"{trouble} (after {parts.Run.Collector._toiletPaper} rolls, {driver.Seconds:0} s)");
            Assert.True(flashlight.onLight, $"the flashlight went out at {driver.Seconds:0} s");
        }
        Assert.True(left.Count == 0, "out of the player's reach: " + string.Join(", ", left.Select(p => $"the {p.Name} at {OpenHouse.Ground(OpenHouse.Volume(p).Center)}")));

        // The ending stops the game as the player steps into its volume, so the walk ends there, short of its middle.
        var walkOut = driver.WalkTo(parts.Ending.SceneObject.Placement.Position);

        Assert.True(parts.Hud.EndingScreen.ActiveInHierarchy, $"no ending screen at the way out: {walkOut ?? "arrived"}");
        Assert.Equal((true, true), (parts.GateAt30.Animator.GetBool(AnimationParameters.IsOpen), parts.GateAt45.Animator.GetBool(AnimationParameters.IsOpen)));
        Assert.Equal(parts.Rolls.Count, parts.Run.Collector._toiletPaper);
        Assert.True(flashlight.onLight && flashlight.Energy > 0, $"the charge ran out ({flashlight.Energy})");
        Assert.Contains(driver.Opened, door => parts.Doors.Any(d => d.Door.Door == door));
        Assert.DoesNotContain(host.Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
        output.WriteLine($"out in {driver.Seconds:0} s of play through {driver.Opened.Count} doors, with {flashlight.Energy}% charge left");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void In_a_shuffled_house_the_player_takes_the_rolls_and_batteries_the_check_counts_and_walks_out_at_the_ending(int seed)
    {
        var (host, parts) = ShuffledHouseHost.Load(HouseKind.Shuffled, seed);
        using var _ = host;
        // The shuffle moves only pickups, so the Fixed house's floor plans the walk as well.
        var planned = OpenHouse.Opened();
        var driver = new ScriptedPlayer(host, (from, to, path) =>
        {
            planned.MatchGates(parts);
            return planned.Grid.FindPath(from, to, path);
        });
        var flashlight = parts.Run.Flashlight;
        var behindGates = new[] { parts.Plan.Gate(OpeningKind.GateAt30).RoomA, parts.Plan.Gate(OpeningKind.GateAt45).RoomA };
        var left = parts.Rolls.Concat(parts.Batteries)
            .Where(p => !behindGates.Contains(parts.Plan.RoomAt(new Vector2(p.Placement.Position.X, p.Placement.Position.Z))!.Name)).ToList();
        Assert.True(left.Count(parts.Rolls.Contains) >= HouseProof.RollsToLeave);

        driver.Press(Key.F);
        for (; left.Count > 0; left.RemoveAll(p => p.IsRemoved))
        {
            var next = left.MinBy(p => PathLength(planned, driver.Feet, p))!;
            var trouble = Take(driver, next) ?? Shut(driver, next);
            Assert.True(trouble is null, $"{trouble} (after {parts.Run.Collector._toiletPaper} rolls, {driver.Seconds:0} s)");
            Assert.True(flashlight.onLight, $"the flashlight went out at {driver.Seconds:0} s");
        }
        var walkOut = driver.WalkTo(parts.Ending.SceneObject.Placement.Position);

        Assert.True(parts.Hud.EndingScreen.ActiveInHierarchy, $"no ending screen at the way out: {walkOut ?? "arrived"}");
        Assert.True(flashlight.Energy > 0, $"the charge ran out ({flashlight.Energy})");
        Assert.DoesNotContain(host.Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
        output.WriteLine($"out in {driver.Seconds:0} s with {parts.Run.Collector._toiletPaper} rolls and {flashlight.Energy}% charge left");
    }

    // Walks into a pickup's volume; one held in furniture is taken by opening the piece in front of it first.
    private static string? Take(ScriptedPlayer driver, SceneObject pickup)
    {
        var volume = OpenHouse.Volume(pickup);
        var spot = volume.Center with { Y = 0 };
        if (pickup.GetComponent<HeldPickup>() is { } held)
        {
            if (driver.WalkTo(spot, near: 1f) is { } trouble) return trouble;
            var front = FaceToward(held.Piece.GetComponent<Collider>()!.WorldBounds, driver.Eye);
            if (driver.UseOn(held.Piece.SceneObject, front, FurnitureReach) is { } away) return away;
            if (!held.Piece.objectOpen) return $"the {held.Piece.SceneObject.Name} at {OpenHouse.Ground(spot)} does not open from {OpenHouse.Ground(driver.Feet)}";
            driver.Wait(OpeningSeconds);
        }
        if (!pickup.IsRemoved && driver.WalkTo(spot, near: 1f) is { } missed) return missed;
        driver.Wait(0.1f);
        return pickup.IsRemoved ? null : $"the {pickup.Name} at {OpenHouse.Ground(spot)} was not taken from {OpenHouse.Ground(driver.Feet)}";
    }

    // Shuts, when it can be aimed at, the piece a pickup was held in: the walk is planned over a house whose furniture
    // stays shut, and an open wing in the way strands the player.
    private static string? Shut(ScriptedPlayer driver, SceneObject pickup)
    {
        if (pickup.GetComponent<HeldPickup>() is not { Piece.objectOpen: true } held) return null;
        var front = FaceToward(held.Piece.GetComponent<Collider>()!.WorldBounds, driver.Eye);
        if (driver.UseOn(held.Piece.SceneObject, front, FurnitureReach) is null) driver.Wait(OpeningSeconds);
        return null;
    }

    // The middle of the face of a box that looks toward the eye: aimed at, a drawer low down is not hidden by the top above it.
    private static Vector3 FaceToward(Bounds box, Vector3 eye)
    {
        const float Inside = 0.01f;
        static float Side(float eye, float min, float max, float centre) =>
            eye > max ? max - Inside : eye < min ? min + Inside : centre;
        var centre = box.Center;
        return new Vector3(Side(eye.X, box.Min.X, box.Max.X, centre.X), centre.Y, Side(eye.Z, box.Min.Z, box.Max.Z, centre.Z));
    }

    private float PathLength(OpenHouse house, Vector3 from, SceneObject pickup) =>
        house.Grid.FindPath(from, OpenHouse.Volume(pickup).Center with { Y = 0 }, _path) ? _path.LengthFrom(0) : float.PositiveInfinity;
}
