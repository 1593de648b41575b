using System.Numerics;
using Porcelain.Game.Interaction;
using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;

namespace Porcelain.Scenes.House.Tour;

/// <summary>
/// Developer scenes over the house for screenshots: "HouseTour" stands in every room twice, from its first way in
/// looking in, first in the dark and then with its lamp on; "HouseWatch" stands at the west end of the long corridor
/// looking east, with the monsters loose, for <see cref="WatchFramesPerStop"/> frames, then at its east end looking
/// west; "HouseDoorways" opens every door and looks through each way between two rooms from both sides, where the most
/// of the house is in view; "HouseCatch" sets the player, down to 25 health, before the porcelain monster, which
/// catches them within a second: the jumpscare of the last blow, then the game-over panel; "HouseSearch", on a Normal
/// night, has the porcelain monster lose the player and search where it saw them last, in view of the player hiding by
/// the master bedroom's wardrobe.
/// </summary>
public static class HouseTourScene
{
    public const string Tour = "HouseTour", Watch = "HouseWatch", Doorways = "HouseDoorways", Catch = "HouseCatch", Search = "HouseSearch";

    /// <summary>Frames the tour spends at each stop.</summary>
    public const int FramesPerStop = 40;

    /// <summary>Frames the watch spends at each end of the corridor: more than a timed run of it takes, so it times the west end alone.</summary>
    public const int WatchFramesPerStop = 1200;

    private const float InFromTheWay = 0.7f, WatchFromTheEnd = 0.6f;

    // In the master bedroom: the open floor by its door, and before the wardrobe looking across at it.
    private static readonly Vector2 SeenInTheBedroom = new(1.2f, 1.2f), ByTheWardrobe = new(1f, 4.2f);

    // Far enough back from a doorway to see its frame and what lies beyond it.
    private const float BackFromTheWay = 1.5f;

    public static void BuildTour(SceneKit kit)
    {
        var house = HouseScene.Build(kit, monsters: false);
        var stops = new List<TourStop>();
        foreach (var room in house.Plan.Rooms)
        {
            var (at, yaw) = LookingIn(house.Plan, room);
            var lamp = house.Lamps.FirstOrDefault(l => l.Lamp.Room == room.Name && l.Switch is not null);
            stops.Add(new TourStop($"{room.Name} in the dark", at, yaw, null));
            stops.Add(new TourStop($"{room.Name} lit", at, yaw, lamp?.Switch?.Switch));
        }
        Guide(kit, house, stops);
    }

    public static void BuildWatch(SceneKit kit)
    {
        var house = HouseScene.Build(kit);
        var corridor = house.Plan.Room(TheHouse.Corridor).Area;
        Guide(kit, house,
        [
            new TourStop("Down the long corridor", new Vector3(corridor.West + WatchFromTheEnd, 0, corridor.Centre.Y), 90, null),
            new TourStop("Up the long corridor", new Vector3(corridor.East - WatchFromTheEnd, 0, corridor.Centre.Y), -90, null),
        ], framesPerStop: WatchFramesPerStop);
    }

    public static void BuildCatch(SceneKit kit)
    {
        var house = HouseScene.Build(kit);
        kit.Object("Catch").AddComponent<HouseCatch>(c =>
        {
            c.Player = house.Run.Player;
            c.Start = house.Rig.Start;
            c.Body = house.Rig.Rigidbody;
            c.Monster = house.Monsters.First(m => m.Route.Kind == MonsterKind.Porcelain).Monster;
        });
    }

    public static void BuildSearch(SceneKit kit)
    {
        // A developer scene's own night: its monsters need their senses to lose anyone.
        kit.Engine.ClassWide.Get<ChosenNight>().Night = Night.Normal;
        var house = HouseScene.Build(kit);
        var plan = house.Plan;
        var room = plan.Room(TheHouse.MasterBedroom).Corner;
        kit.Object("Search").AddComponent<HouseSearch>(s =>
        {
            s.Start = house.Rig.Start;
            s.Body = house.Rig.Rigidbody;
            s.Monster = house.Monsters.First(m => m.Route.Kind == MonsterKind.Porcelain).Monster;
            s.SeenAt = (room + SeenInTheBedroom).OnFloor();
            s.OutOfSight = plan.Ground(plan.Spawn).OnFloor();
            s.HidesBy = (room + ByTheWardrobe).OnFloor();
            s.HidingYaw = 176;
            s.Lamp = house.Lamps.First(l => l.Lamp.Room == TheHouse.MasterBedroom).Switch!.Switch;
        });
    }

    public static void BuildDoorways(SceneKit kit)
    {
        var house = HouseScene.Build(kit, monsters: false);
        var stops = new List<TourStop>();
        foreach (var way in house.Plan.Openings)
            foreach (var (room, beyond) in new[] { (way.RoomA, way.RoomB), (way.RoomB, way.RoomA) })
            {
                var place = house.Plan.PlaceFrom(way, room);
                var at = place.Centre + place.Inward * BackFromTheWay;
                stops.Add(new TourStop($"{room} through to {beyond}", at.OnFloor(), place.FacingYaw + 180, null));
            }
        Guide(kit, house, stops, [.. house.Doors.Select(d => d.Door.Door)]);
    }

    // Just inside the room's first way in, facing the middle of the room.
    private static (Vector3 At, float Yaw) LookingIn(HousePlan plan, PlanRoom room)
    {
        var way = plan.Openings.FirstOrDefault(o => o.RoomA == room.Name || o.RoomB == room.Name)
            ?? throw new InvalidOperationException($"{room.Name} has no way in");
        var place = plan.PlaceFrom(way, room.Name);
        var at = place.Centre + place.Inward * InFromTheWay;
        var towards = room.Area.Centre - at;
        return (at.OnFloor(), MathF.Atan2(towards.X, towards.Y) * (180f / MathF.PI));
    }

    private static void Guide(SceneKit kit, HouseParts house, IReadOnlyList<TourStop> stops, Door[]? openFirst = null, int framesPerStop = FramesPerStop) =>
        kit.Object("Tour").AddComponent<HouseTour>(t =>
        {
            t.Start = house.Rig.Start;
            t.Body = house.Rig.Rigidbody;
            t.Stops = [.. stops];
            t.FramesPerStop = framesPerStop;
            t.OpenFirst = openFirst ?? [];
        });
}
