using System.Numerics;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;
using Porcelain.Scenes.Tests.House;

namespace Porcelain.Scenes.Tests.Strain;

/// <summary>The door between the two rooms swung shut onto a body standing in its way.</summary>
public sealed class ClosingDoorTests
{
    // Inside the two rooms' outer walls and not within the dividing wall at z = 4 beside its 0.9 m doorway.
    private static bool InTheRooms(Vector3 at) =>
        at.Y > -0.05f && MathF.Abs(at.X) < 2f && at.Z > 0 && at.Z < 2 * DriverRooms.Wall
        && !(MathF.Abs(at.Z - DriverRooms.Wall) < 0.06f && MathF.Abs(at.X) > 0.45f);

    [Theory]
    [InlineData(0f, 4f)]
    [InlineData(0f, 3.7f)]
    [InlineData(-0.2f, 3.5f)]
    [InlineData(0.35f, 3.8f)]
    public void A_door_closing_onto_the_player_leaves_it_in_the_rooms(float x, float z)
    {
        var (host, parts) = DriverRooms.Load(doorOpen: true);
        host.RunFrames(5);
        var body = parts.Rig.Body;
        body.Placement.Position = new Vector3(x, 0.05f, z);
        host.RunFrames(5);

        parts.Door.Door.Interact();
        for (var frame = 0; frame < 150; frame++)
        {
            host.RunFrame();
            Assert.True(InTheRooms(body.Placement.Position), $"the player was pushed out to {body.Placement.Position} in frame {frame}");
        }
    }

    [Fact]
    public void A_monster_the_door_closes_on_in_the_doorway_stays_on_the_floor_and_goes_on_with_its_patrol()
    {
        var (host, parts) = DriverRooms.Load(doorOpen: true);
        var kit = new SceneKit(host.Engine);
        // One waypoint on each side: whichever side the shut door leaves it on, it has somewhere to go.
        Vector3[] waypoints = [new(1.2f, 0, 1.2f), new(-1.2f, 0, 6.8f)];
        PatrolRoute.Build(kit, "Doorway route", waypoints);
        var monster = host.Engine.Instantiate(MonsterTemplate.Build(kit, MonsterKind.Toilet, "Doorway route").Template,
            new Vector3(0, 0, DriverRooms.Wall), Quaternion.Identity);
        parts.Rig.Body.SetActive(false);
        host.RunFrame();
        parts.Door.Door.Interact();

        var reached = false;
        for (var frame = 0; frame < 40 / host.FrameTime && !reached; frame++)
        {
            host.RunFrame();
            var at = monster.Placement.Position;
            Assert.True(InTheRooms(at) && at.Y < 0.05f, $"the monster went into the wall or onto the door, at {at}");
            reached = Array.Exists(waypoints, w => Vector3.Distance(at, w) < 0.6f);
        }
        Assert.True(reached, $"the monster stayed at {monster.Placement.Position}");
    }
}
