using Porcelain.Game.Hiding;
using Porcelain.Game.Enemies;
using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;

namespace Porcelain.Scenes.House.Hiding;

/// <summary>
/// A developer scene for screenshots: "HouseHiding" plays Hard and hides the player in every hiding place of the
/// house in turn, <see cref="FramesPerStop"/> frames each, first in the master bedroom's wardrobe, before whose gap
/// the porcelain monster comes to look at a noise and passes the player by. The night it sets stays the engine's until something sets another.
/// </summary>
public static class HidingTourScene
{
    public const string Name = "HouseHiding";

    public const int FramesPerStop = 480;

    public static void Build(SceneKit kit)
    {
        kit.Engine.ClassWide.Get<ChosenNight>().Night = Night.Hard;
        var house = HouseScene.Build(kit);
        string RoomOf(HidingPlace place) => house.Plan.RoomAt(new(place.Placement.Position.X, place.Placement.Position.Z))!.Name;
        var places = house.Furniture.Select(f => f.Root.GetComponent<HidingPlace>()).OfType<HidingPlace>()
            .OrderBy(p => RoomOf(p) != TheHouse.MasterBedroom || p.SceneObject.Name != "Wardrobe").ToArray();
        var lamps = places.Select(p => house.Lamps.FirstOrDefault(l => l.Lamp.Room == RoomOf(p))?.Switch?.Switch).ToArray();
        kit.Object("Hiding tour").AddComponent<HidingTour>(t =>
        {
            t.Start = house.Rig.Start;
            t.Body = house.Rig.Rigidbody;
            t.Hiding = house.Rig.Body.GetComponent<PlayerHiding>()!;
            t.Stops = places;
            t.Lamps = lamps;
            t.FramesPerStop = FramesPerStop;
            t.Visitor = house.Monsters.First(m => m.Route.Kind == MonsterKind.Porcelain).Monster.GetComponent<MonsterLead>();
        });
    }
}
