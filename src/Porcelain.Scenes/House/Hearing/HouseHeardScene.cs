using Porcelain.Game.Nights;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Tour;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Hearing;

/// <summary>
/// A developer scene over the house for screenshots of hearing: a Hard night, the player in the long corridor before the
/// study's shut door, facing it. Used twice in a moment (E, then E again), the door slams, and the monster in the
/// kitchen beyond the study hears it through the kitchen's shut door. Then the player stands on the corridor's first
/// creaky board, facing east, and it creaks.
/// </summary>
public static class HouseHeardScene
{
    public const string Name = "HouseHeard";

    /// <summary>Frames before the player is set on the corridor's first creaky board, which creaks.</summary>
    public const int FramesBeforeTheBoard = 200;

    // Within reach of the door, and farther from the kitchen's monster than it chases from.
    private const float BackFromTheDoor = 1.3f;

    public static void Build(SceneKit kit)
    {
        kit.Engine.ClassWide.Get<ChosenNight>().Night = Night.Hard;
        var house = HouseScene.Build(kit);
        var door = house.Plan.Openings.Single(o => (o.RoomA, o.RoomB) is (TheHouse.Study, TheHouse.Corridor) or (TheHouse.Corridor, TheHouse.Study));
        var place = house.Plan.PlaceFrom(door, TheHouse.Corridor);
        kit.Object("Before the study door").AddComponent<HouseTour>(t =>
        {
            t.Start = house.Rig.Start;
            t.Body = house.Rig.Rigidbody;
            t.Stops =
            [
                new TourStop("Before the study door", (place.Centre + place.Inward * BackFromTheDoor).OnFloor(), place.FacingYaw + 180, null),
                new TourStop("On a creaky board", house.Plan.CreakyBoards.First(b => house.Plan.RoomAt(b)?.Name == TheHouse.Corridor).OnFloor(), 90, null),
            ];
            t.FramesPerStop = FramesBeforeTheBoard;
        });
    }
}
