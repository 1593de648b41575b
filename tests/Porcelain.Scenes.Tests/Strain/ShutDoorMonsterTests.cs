/*
 * Lets a monster patrol for two minutes between a point it can reach and one behind a shut door.
 * Its position is checked after every frame, and its arrivals at the reachable point are counted.
 */
using System.Numerics;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;
using Porcelain.Scenes.Tests.House;

namespace Porcelain.Scenes.Tests.Strain;

/// <summary>A monster in the first of two rooms whose patrol also names a point behind the shut door between them.</summary>
public sealed class ShutDoorMonsterTests
{
    private const string Route = "Shut door route";
    private static readonly Vector3 Near = new(1.2f, 0, 1.2f), BehindTheDoor = new(0, 0, 6.5f);

    [Fact]
    public void A_monster_whose_waypoint_lies_behind_a_shut_door_never_passes_it_and_goes_on_to_its_other_waypoints()
    {
        var (host, parts) = DriverRooms.Load();
        var kit = new SceneKit(host.Engine);
        // The unreachable point comes first in the route, so the patrol has to cope with it and
        // still get to the other.
        PatrolRoute.Build(kit, Route, BehindTheDoor, Near);
        var template = MonsterTemplate.Build(kit, MonsterKind.Toilet, Route);
        var monster = host.Engine.Instantiate(template.Template, new Vector3(-1.2f, 0, 1.2f), Quaternion.Identity);
        // With no player about, nothing but the patrol moves it.
        parts.Rig.Body.SetActive(false);

        var visitsNear = 0;
        var wasNear = false;
        for (var frame = 0; frame < 120 / host.FrameTime; frame++)
        {
            host.RunFrame();
            var at = monster.Placement.Position;
            Assert.True(at.Z < DriverRooms.Wall - 0.2f, $"the monster passed the shut door, at {at}");
            var near = Vector3.Distance(at, Near) < 0.6f;
            // Counts arrivals, not frames spent there: near, near, away, near makes 2 visits.
            if (near && !wasNear) visitsNear++;
            wasNear = near;
        }
        Assert.True(visitsNear >= 2, $"the monster came back to its other waypoint {visitsNear} times");
        // A door that had opened would make the patrol's result meaningless, so it must still be
        // shut at the end.
        Assert.False(parts.Door.Door.isOpen);
    }
}
