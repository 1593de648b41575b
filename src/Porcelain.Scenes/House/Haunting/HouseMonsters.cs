using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Interaction;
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

    /// <summary>How near a monster must be before its eyes glow.</summary>
    public const float EyesSeenFrom = 8f;

    public static IReadOnlyList<HouseMonster> Build(SceneKit kit, HousePlan plan, IReadOnlyList<HouseDoor> doors, RoomLighting lighting)
    {
        var monsters = new List<HouseMonster>();
        foreach (var route in plan.Monsters)
        {
            var waypoints = PatrolRoute.Build(kit, route.RouteTag, [.. route.Waypoints.Select(w => w.OnFloor())]);
            var template = MonsterTemplate.Build(kit, route.Kind, route.RouteTag);
            DimFromAfar(template.Template);
            template.Template.AddComponent<RoomLit>(l => l.Lighting = lighting);
            var facing = route.Waypoints[0] - route.Start;
            var yaw = facing == Vector2.Zero ? 0 : MathF.Atan2(facing.X, facing.Y) * (180f / MathF.PI);
            var spawner = MonsterSpawner.Build(kit, route.Kind, template, route.Spawner.OnFloor());
            var monster = kit.Engine.Instantiate(template.Template, route.Start.OnFloor(), Placement.AxisAngle(Placement.WorldUp, yaw));
            monsters.Add(new HouseMonster(route, template, monster, spawner, waypoints));
        }
        foreach (var door in doors.Where(d => d.Opening.MonsterPasses))
        {
            var place = plan.Place(door.Opening);
            var width = OpeningSize.Width(door.Opening.Kind);
            var size = place.RunsAlongX ? new Vector3(width, DoorwayHeight, DoorwayDepth) : new Vector3(DoorwayDepth, DoorwayHeight, width);
            MonsterDoorway.Build(kit, place.Centre.OnFloor(), size, door.Door.Animator);
        }
        return monsters;
    }

    // A monster's glowing eyes cost a light in every pixel while it is in view at all: seen from afar they are put
    // out, and the monster is heard before it is seen. Copies of the template keep this, each for its own eyes.
    private static void DimFromAfar(SceneObject template)
    {
        foreach (var glow in Descendants(template).Where(o => o.GetComponent<Light>() is not null))
            template.AddComponent<GameobjectOptimize>(o =>
            {
                o.GameobjectToDisable = glow;
                o.VisibilityDistance = EyesSeenFrom;
            });
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject root) => root.Children.SelectMany(c => Descendants(c).Prepend(c));
}
