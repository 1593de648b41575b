using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Game.Enemies;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;

namespace Porcelain.Scenes.House.Haunting;

/// <summary>
/// Lets the plan's monsters loose: each with its own waypoints and template, a first copy at its start, and a spawner
/// for the next; each lit as the room it walks in is; and a volume in every doorway marked for them that opens the door
/// when one walks in.
/// </summary>
public static class HouseMonsters
{
    // Deep enough either side of the door that a monster walking up to it meets the volume before the leaf.
    private const float DoorwayDepth = 2.2f, DoorwayHeight = 2f;

    public static IReadOnlyList<HouseMonster> Build(SceneKit kit, HousePlan plan, IReadOnlyList<HouseDoor> doors, RoomLighting lighting)
    {
        var monsters = new List<HouseMonster>();
        var monsterDoors = doors.Where(d => d.Opening.MonsterPasses).ToList();
        Vector3[] doorways = [.. monsterDoors.Select(d => plan.Place(d.Opening).Centre.OnFloor())];
        foreach (var route in plan.Monsters)
        {
            var path = route.Waypoints.Select(plan.Ground).ToList();
            var start = plan.Ground(route.Start);
            var waypoints = PatrolRoute.Build(kit, route.RouteTag, [.. path.Select(w => w.OnFloor())]);
            var template = MonsterTemplate.Build(kit, route.Kind, route.RouteTag);
            template.Template.AddComponent<RoomLit>(l => l.Lighting = lighting);
            var senses = template.Template.GetComponent<MonsterSenses>()!;
            senses.litPlaces = lighting;
            senses.doorways = doorways;
            var facing = path[0] - start;
            var yaw = facing == Vector2.Zero ? 0 : MathF.Atan2(facing.X, facing.Y) * (180f / MathF.PI);
            var spawner = MonsterSpawner.Build(kit, route.Kind, template, plan.Ground(route.Spawner).OnFloor());
            var monster = kit.Engine.Instantiate(template.Template, start.OnFloor(), Placement.AxisAngle(Placement.WorldUp, yaw));
            monsters.Add(new HouseMonster(route, template, monster, spawner, waypoints));
        }
        for (var i = 0; i < monsterDoors.Count; i++)
        {
            var door = monsterDoors[i];
            var place = plan.Place(door.Opening);
            var width = OpeningSize.Width(door.Opening.Kind);
            var size = place.RunsAlongX ? new Vector3(width, DoorwayHeight, DoorwayDepth) : new Vector3(DoorwayDepth, DoorwayHeight, width);
            MonsterDoorway.Build(kit, doorways[i], size, door.Door.Animator);
        }
        return monsters;
    }
}
