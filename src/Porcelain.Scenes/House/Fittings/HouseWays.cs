using System.Numerics;
using Porcelain.Engine.Physics;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.House.Fittings;

/// <summary>
/// Hangs a door in every doorway of the plan, each stopping against the player in its swing, and sets the two paper
/// gates in theirs. Arches stay open.
/// </summary>
public static class HouseWays
{
    public static HouseWaysParts Build(SceneKit kit, HousePlan plan, HouseShellParts shell)
    {
        var doors = new List<HouseDoor>();
        PaperGateParts? gateAt30 = null, gateAt45 = null;
        foreach (var opening in plan.Openings)
        {
            var place = plan.Place(opening);
            var room = shell.Rooms[opening.RoomA];
            switch (opening.Kind)
            {
                case OpeningKind.Door or OpeningKind.BoltedDoor:
                    doors.Add(new HouseDoor(opening, Hang(kit, room, place, opening.Kind == OpeningKind.BoltedDoor)));
                    break;
                case OpeningKind.GateAt30:
                    gateAt30 = PaperGate.Build(kit, room, 30, place.Centre.OnFloor(), place.FacingYaw);
                    break;
                case OpeningKind.GateAt45:
                    gateAt45 = PaperGate.Build(kit, room, 45, place.Centre.OnFloor(), place.FacingYaw);
                    break;
            }
        }
        return new HouseWaysParts(doors,
            gateAt30 ?? throw new InvalidOperationException("The plan has no 30-roll gate"),
            gateAt45 ?? throw new InvalidOperationException("The plan has no 45-roll gate"));
    }

    /// <summary>The yaw of a door in <paramref name="place"/> (seen from its first room), so that it swings into that room.</summary>
    public static float DoorYaw(WallPoint place) => place.FacingYaw + 180;

    private static InteriorDoorParts Hang(SceneKit kit, Engine.Core.SceneObject room, WallPoint place, bool bolted)
    {
        var door = InteriorDoor.Build(kit, room, place.Centre.OnFloor(), DoorYaw(place));
        door.Root.AddComponent<LeafStop>(s =>
        {
            s.Swing = door.Animator;
            s.Leaf = door.Leaf.GetComponent<BoxCollider>()!;
        });
        if (bolted) Bolt(kit, door);
        return door;
    }

    // A face just in front of the leaf on the second room's side, moving with it: from there the ray meets the bolt, not the door.
    private static void Bolt(SceneKit kit, InteriorDoorParts door)
    {
        var face = kit.Object("Bolted side", door.Leaf, new Vector3(0, 0, 0.07f));
        face.AddComponent<BoxCollider>(c => c.Size = new Vector3(InteriorDoor.Width - 0.02f, InteriorDoor.Height - 0.05f, 0.01f));
        face.AddComponent<BoltedSide>(b => b.Door = door.Door);
    }
}
