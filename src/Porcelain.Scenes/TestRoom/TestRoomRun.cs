using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Menus;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// A run in the test room: the screen and the pause, the player's run components, batteries and rolls about the room,
/// a nook behind the 30-roll gate at the west wall holding more rolls, the 45-roll gate before the way out at the east
/// wall, and the developer keys. The count starts at 27, so the three rolls in the open open the first gate.
/// </summary>
public static class TestRoomRun
{
    public const float StartingRolls = 27f;
    private const float GateX = 2.8f;

    public static readonly Vector3[] Batteries = [new(-2.2f, 0, 2.6f), new(2.2f, 0, -2.9f), new(2.6f, 0, 2.6f)];
    public static readonly Vector3[] OpenRolls = [new(-1.6f, 0, -1.2f), new(1.4f, 0, -1.6f), new(-0.9f, 0, 2.9f)];

    public static RunHudParts Build(SceneKit kit, TestRoomParts world)
    {
        var body = world.Player.Body;
        var hud = RunHud.Build(kit, startingRolls: StartingRolls);
        GamePanels.Build(kit, hud.Joystick);
        var gateAt30 = Alcove(kit, world.Room, -1, 30);
        var gateAt45 = Alcove(kit, world.Room, 1, 45);
        var run = RunPlayer.Equip(kit, body, world.Camera, hud, gateAt30.Animator, gateAt45.Animator, startingRolls: StartingRolls);

        foreach (var at in Batteries) RunPickups.Battery(kit, world.Room, at, body);
        foreach (var at in OpenRolls) RunPickups.Roll(kit, world.Room, at);
        for (var row = 0; row < 5; row++)
            for (var column = 0; column < 3; column++)
                RunPickups.Roll(kit, world.Room, new Vector3(-3.7f + column * 0.3f, 0, -0.6f + row * 0.3f));
        EndingVolume.Build(kit, world.Room, new Vector3(3.7f, 0, 0), 90, hud.EndingScreen, body, hud.Tally);

        RunDebugKeys.Build(kit, run.Player);
        return hud;
    }

    // A nook at the west (side -1) or east (side 1) wall, walled at both sides, with the gate of so many rolls across its mouth.
    private static PaperGateParts Alcove(SceneKit kit, SceneObject room, int side, int rolls)
    {
        var depth = TestRoomWorld.HalfSize - GateX;
        var wall = kit.Assets.Box(new Vector3(depth, TestRoomWorld.Height, 0.12f));
        foreach (var z in new[] { -1f, 1f })
            kit.Solid(room, "Nook wall", wall, RunLook.RustyIron(kit.Assets), new Vector3(side * (GateX + depth / 2), TestRoomWorld.Height / 2, z * (PaperGate.Width / 2 + 0.2f)));
        return PaperGate.Build(kit, room, rolls, new Vector3(side * GateX, 0, 0), 90);
    }
}
