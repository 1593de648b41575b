/*
 * Sets a player down at computed spots around a monster and runs frames to see whether it chases,
 * and separately checks which rooms count as lit. Load starts the house on a given night; Spots
 * then offers clear floor points, which InSight, Ahead and Room narrow to the situation a test
 * needs. StandAt moves the player there directly, without walking. The waits are counted in frames
 * of 0.02 seconds.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Enemies;
using Porcelain.Game.Hiding;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// The house with its monsters, headless, on a chosen night: what a monster sees of a player set down near it, and a
/// player it saw hide pulled out of the hiding place and caught.
/// </summary>
public sealed class HouseSightTests
{
    private const float PlayerChest = 1.2f;

    private static (HeadlessHost Host, HouseParts Parts) Load(Night night)
    {
        HouseParts? parts = null;
        var host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(SceneIds.House, kit => parts = HouseScene.Build(kit))), frameTime: 0.02f);
        // The night is set before Start, so the scene already finds it when it comes up.
        host.Engine.ClassWide.Get<ChosenNight>().Night = night;
        host.Engine.Start(0);
        host.RunFrame();
        return (host, parts!);
    }

    [Theory]
    [InlineData(Night.Classic, true)]
    [InlineData(Night.Normal, false)]
    public void A_monster_chases_a_player_behind_a_wall_within_its_distance_on_Classic_only(Night night, bool chases)
    {
        var (host, parts) = Load(night);
        var monster = parts.Monsters[0].Monster;
        // Both conditions are needed: another room can be visible through a doorway, and a spot in
        // the same room can be hidden by furniture.
        var behindWall = Spots(parts, monster, 5, 9).First(spot => !InSight(monster, spot) && Room(parts, spot) != Room(parts, monster.Placement.Position));

        StandAt(parts, behindWall);
        host.RunSeconds(1);

        Assert.Equal(chases, monster.GetComponent<AnimationController>()!.GetBool(AnimationParameters.IsChasing));
        // The senses are expected to be off on Classic, so the chase there has to begin without
        // them.
        Assert.Equal(night != Night.Classic, monster.GetComponent<MonsterSenses>()!.Enabled);
    }

    [Fact]
    public void A_room_counts_as_lit_for_a_monster_s_eyes_only_while_a_lamp_switched_on_in_it_shines()
    {
        var (host, parts) = Load(Night.Normal);
        var lighting = parts.Shell.House.GetComponentInChildren<RoomLighting>()!;
        foreach (var lamp in parts.Lamps)
        {
            var middle = parts.Plan.Room(lamp.Lamp.Room).Area.Centre.OnFloor();
            Assert.False(lighting.IsLit(middle), $"{lamp.Lamp.Room} counts as lit before any switch is used");
            // A lamp without a switch gets only the darkness check.
            if (lamp.Switch is null) continue;
            lamp.Switch.Switch.Interact();
            host.RunFrame();
            Assert.True(lighting.IsLit(middle), $"{lamp.Lamp.Room} is dark with its lamp on");
            // Switched off again, so that a later lamp in the same room still finds it dark.
            lamp.Switch.Switch.Interact();
            host.RunFrame();
        }
    }

    [Theory]
    [InlineData(MonsterKind.Porcelain, "75")]
    [InlineData(MonsterKind.Toilet, "70")]
    public void On_Normal_a_monster_that_saw_the_player_hide_pulls_them_out_and_the_catch_lands(MonsterKind kind, string health)
    {
        var (host, parts) = Load(Night.Normal);
        var concealment = parts.Rig.Body.GetComponent<Concealment>()!;
        var monster = parts.Monsters.First(m => m.Route.Kind == kind).Monster;
        var animator = monster.GetComponent<AnimationController>()!;
        var inView = Spots(parts, monster, 3.5f, 5.5f).First(spot => InSight(monster, spot) && Ahead(monster, spot));
        StandAt(parts, inView);
        // Allows at most 100 frames, 2 game seconds, and stops as soon as the chase begins.
        for (var frame = 0; frame < 100 && !animator.GetBool(AnimationParameters.IsChasing); frame++) host.RunFrame();
        Assert.True(animator.GetBool(AnimationParameters.IsChasing), "it saw the player");

        // As a wardrobe takes the player in: out of the room, back in front of the piece on coming out.
        var place = host.Engine.CreateObject("Stand-in wardrobe");
        place.Placement.Position = parts.Rig.Body.Placement.Position;
        var outOfTheWay = parts.Plan.Ground(parts.Plan.Spawn).OnFloor();
        concealment.Hide(place, () => StandAt(parts, place.Placement.Position));
        // Comes after Hide, once the chase is on: the body goes to the spawn, while the callback
        // above would bring it back to where it hid.
        StandAt(parts, outOfTheWay);

        // Up to 1000 frames, 20 game seconds, for the monster to arrive, pull the player out and
        // land the catch.
        for (var frame = 0; frame < 1000 && !parts.Hud.Jumpscare.ActiveInHierarchy; frame++) host.RunFrame();
        Assert.False(concealment.IsHidden, "it did not pull the player out");
        Assert.True(parts.Hud.Jumpscare.ActiveInHierarchy, "no jumpscare at the catch");
        Assert.Equal(health, parts.Hud.Health.Value);
    }

    // Floor points around the monster, nearest first, clear of furniture from the floor to above a player's head.
    private static IEnumerable<Vector3> Spots(HouseParts parts, SceneObject monster, float nearest, float farthest)
    {
        var physics = PhysicsWorld.Of(monster.Engine);
        var centre = monster.Placement.Position with { Y = 0 };
        // Rings 0.5 apart with 36 directions each: 5 to 9 makes 9 rings, at most 324 points.
        // Points are tested lazily, so First stops the search at its first match.
        for (var distance = nearest; distance <= farthest; distance += 0.5f)
            for (var degrees = 0; degrees < 360; degrees += 10)
            {
                var angle = degrees * (MathF.PI / 180f);
                var spot = centre + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * distance;
                if (Room(parts, spot) is null) continue;
                var floor = spot + new Vector3(0, 0.05f, 0);
                // One ray goes up from 0.05 to 1.95, the other down from 1.95 to 0.10. The second
                // ends above the ground, so the floor itself does not count as an obstacle.
                if (physics.Raycast(floor, Placement.WorldUp, 1.9f, out _) || physics.Raycast(floor + new Vector3(0, 1.9f, 0), -Placement.WorldUp, 1.85f, out _)) continue;
                yield return spot;
            }
    }

    private static bool InSight(SceneObject monster, Vector3 spot)
    {
        var eye = monster.Placement.Position + Placement.WorldUp * monster.GetComponent<MonsterSenses>()!.eyeHeight;
        var way = spot + Placement.WorldUp * PlayerChest - eye;
        // The ray is exactly as long as the way from eye to chest, so nothing beyond the spot
        // matters. Meeting the player counts as a clear view, since the body may already stand
        // there.
        return !PhysicsWorld.Of(monster.Engine).Raycast(eye, way, way.Length(), out var hit) || hit.Collider.SceneObject.CompareTag(Tags.Player);
    }

    private static bool Ahead(SceneObject monster, Vector3 spot)
    {
        var way = Vector3.Normalize((spot - monster.Placement.Position) with { Y = 0 });
        // With a level gaze, 0.8 is the cosine of about 37 degrees, so the spot must lie within
        // that angle to either side of straight ahead.
        return Vector3.Dot(way, monster.Placement.Forward with { Y = 0 }) > 0.8f;
    }

    /// <summary>
    /// The plan's second coordinate is the world's Z. A point outside the rooms gives null, which
    /// Spots uses to drop it.
    /// </summary>
    private static string? Room(HouseParts parts, Vector3 at) => parts.Plan.RoomAt(new Vector2(at.X, at.Z))?.Name;

    private static void StandAt(HouseParts parts, Vector3 spot)
    {
        var rig = parts.Rig;
        rig.Start.Placement.Position = spot;
        // The body's offset from the start is cleared, or the distance it had already moved would
        // be added to the new spot. Clearing the velocity keeps earlier motion from carrying it
        // off again.
        rig.Body.Placement.LocalPosition = default;
        rig.Rigidbody.Velocity = default;
    }
}
