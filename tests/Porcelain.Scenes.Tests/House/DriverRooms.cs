using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Interaction;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Rig;
using Porcelain.Scenes.Run;
using Porcelain.TestSupport.Players;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// Two rooms, 4 m wide, one behind the other along z, joined by a shut door in the wall at z = 4 that swings back
/// into the first: the player wakes in the first with a battery across the room; a roll lies in the far corner of
/// the second. The real rig with the run's components and hands.
/// </summary>
internal static class DriverRooms
{
    public const float Wall = 4f;
    public static readonly Vector3 Spawn = new(-1.4f, 0, 1f), Battery = new(1.4f, 0, 1.5f), Roll = new(-1.3f, 0, 7f);

    public sealed record Parts(PlayerRigParts Rig, RunPlayerParts Run, InteriorDoorParts Door);

    /// <summary>The rooms loaded, one physics step a frame; with <paramref name="doorOpen"/> the door already stands open.</summary>
    public static (HeadlessHost Host, Parts Parts) Load(bool doorOpen = false)
    {
        Parts? parts = null;
        var host = new HeadlessHost(new SceneCatalog(SceneKit.Scene("rooms", kit => parts = Build(kit, doorOpen))), frameTime: 0.02f);
        host.Engine.Start(0);
        return (host, parts!);
    }

    /// <summary>A scripted player in the rooms, with paths planned in a copy of the rooms whose door stands open.</summary>
    public static ScriptedPlayer Driver(HeadlessHost host)
    {
        var (planned, _) = Load(doorOpen: true);
        planned.RunFrame();
        var grid = NavigationSystem.Of(planned.Engine);
        return new ScriptedPlayer(host, grid.FindPath);
    }

    private static Parts Build(SceneKit kit, bool doorOpen)
    {
        var rooms = kit.Object("Rooms");
        var plaster = kit.Assets.Material("Driver rooms plaster", () => new Material { Color = RenderColor.FromBytes(150, 146, 132) });
        kit.Solid(rooms, "Floor", kit.Assets.Box(new Vector3(4, 0.1f, 8)), plaster, new Vector3(0, -0.05f, Wall));
        var side = kit.Assets.Box(new Vector3(0.12f, 2.6f, 8));
        kit.Solid(rooms, "West wall", side, plaster, new Vector3(-2.06f, 1.3f, Wall));
        kit.Solid(rooms, "East wall", side, plaster, new Vector3(2.06f, 1.3f, Wall));
        var end = kit.Assets.Box(new Vector3(4.24f, 2.6f, 0.12f));
        kit.Solid(rooms, "South wall", end, plaster, new Vector3(0, 1.3f, -0.06f));
        kit.Solid(rooms, "North wall", end, plaster, new Vector3(0, 1.3f, 2 * Wall + 0.06f));
        // The dividing wall on both sides of the door's frame, which is 1.04 m wide.
        var piece = kit.Assets.Box(new Vector3(1.48f, 2.6f, 0.12f));
        kit.Solid(rooms, "Dividing wall", piece, plaster, new Vector3(-1.26f, 1.3f, Wall));
        kit.Solid(rooms, "Dividing wall", piece, plaster, new Vector3(1.26f, 1.3f, Wall));
        var door = InteriorDoor.Build(kit, rooms, new Vector3(0, 0, Wall), startsOpen: doorOpen);

        var rig = PlayerRig.Build(kit, Spawn, 0);
        var hud = RunHud.Build(kit);
        var gates = kit.Object("Gates far off", position: new Vector3(30, 0, 0));
        var run = RunPlayer.Equip(kit, rig.Body, rig.Camera, hud, PaperGate.Build(kit, gates, 30, Vector3.Zero).Animator,
            PaperGate.Build(kit, gates, 45, new Vector3(3, 0, 0)).Animator);
        rig.Camera.AddComponent<PlayerInteraction>(i =>
        {
            i.mainCam = rig.Camera.GetComponent<Camera>()!;
            i.interactionDistance = 2.5f;
            i.interactionUI = hud.Prompt.SceneObject;
            i.interactionText = hud.Prompt;
        });
        RunPickups.Battery(kit, rooms, Battery, rig.Body);
        RunPickups.Roll(kit, rooms, Roll);
        return new Parts(rig, run, door);
    }
}
