using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>The bare house from its plan: every room's shell, the windows, the archways, and one roof over it all.</summary>
public static class HouseShell
{
    public static HouseShellParts Build(SceneKit kit, HousePlan plan)
    {
        var house = kit.Object("House");
        var rooms = new Dictionary<string, SceneObject>();
        var contents = new Dictionary<string, SceneObject>();
        var decor = new Dictionary<string, SceneObject>();
        var batches = new Dictionary<string, StaticBatch>();
        foreach (var room in plan.Rooms)
        {
            var holder = kit.Object(room.Name, house);
            batches[room.Name] = new StaticBatch(kit, $"House shell {room.Name}");
            RoomShell.Build(kit, plan, room, holder, batches[room.Name]);
            rooms[room.Name] = holder;
            contents[room.Name] = kit.Object("Contents", holder);
            decor[room.Name] = kit.Object("Decor", holder);
        }
        foreach (var window in plan.Windows) HouseWindow.Build(kit, rooms[window.Room], plan.Place(window), batches[window.Room]);
        foreach (var opening in plan.Openings)
            if (opening.Kind == OpeningKind.Arch) ArchFrame.Build(kit, rooms[opening.RoomA], plan.Place(opening), batches[opening.RoomA]);
        foreach (var room in plan.Rooms) batches[room.Name].Build(rooms[room.Name], backdrop: true);
        Roof(kit, house, plan);
        return new HouseShellParts(house, rooms, contents, decor);
    }

    // The ceilings are only drawn; this keeps a jumping player inside. Its body is kinematic so that the walkable grid,
    // which bakes only colliders without a body, does not take the top of the roof for a floor.
    private static void Roof(SceneKit kit, SceneObject house, HousePlan plan)
    {
        var west = plan.Rooms.Min(r => r.Area.West);
        var east = plan.Rooms.Max(r => r.Area.East);
        var south = plan.Rooms.Min(r => r.Area.South);
        var north = plan.Rooms.Max(r => r.Area.North);
        var roof = kit.Object("Roof", house, new Vector3((west + east) / 2, plan.CeilingHeight + 0.1f, (south + north) / 2));
        roof.AddComponent<Rigidbody>(b =>
        {
            b.IsKinematic = true;
            b.UseGravity = false;
        });
        roof.AddComponent<BoxCollider>(c => c.Size = new Vector3(east - west, 0.2f, north - south));
    }
}
