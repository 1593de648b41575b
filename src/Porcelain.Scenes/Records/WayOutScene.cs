using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Records;

/// <summary>
/// A developer scene for screenshots of a finished night: the house without its monsters, where the player is set
/// down at the way out after <see cref="WayOutWalk.AfterSeconds"/> of play, so the ending screen shows the night's
/// tally and its best time.
/// </summary>
public static class WayOutScene
{
    public const string Name = "HouseWayOut";

    public static void Build(SceneKit kit)
    {
        var house = HouseScene.Build(kit, monsters: false);
        kit.Object("WayOut").AddComponent<WayOutWalk>(w =>
        {
            w.Start = house.Rig.Start;
            w.Body = house.Rig.Rigidbody;
            w.WayOut = house.Ending.SceneObject;
        });
    }
}
