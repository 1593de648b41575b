using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Interaction;
using Porcelain.Game.Scenery;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Rig;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// The usable things of the test room: a boarded closet in the south-west corner with a door and a light switch
/// beside it under a ceiling lamp, a cupboard with linked wings under a flickering bare bulb at the south wall, and a
/// porcelain doll in the south-east corner that is only there when the camera is near. The camera looks for prompts
/// and clicks furniture with E; Tab steps it from view to view.
/// </summary>
public static class TestRoomInteraction
{
    /// <summary>The floor-level middle of the closet's doorway; the door faces the room (+x).</summary>
    public static readonly Vector3 DoorAt = new(-2.9f, 0, -2.4f);

    public static readonly Vector3 CupboardAt = new(1f, 0, -TestRoomWorld.HalfSize + 0.24f);
    public static readonly Vector3 DollAt = new(3.35f, 0, -3.45f);

    /// <summary>How near the camera must come for the doll to be there.</summary>
    public const float DollSeenWithin = 2.4f;

    private const float ClosetEnd = -1.2f, Partition = 0.12f;
    private static readonly Vector3 SwitchAt = new(DoorAt.X + Partition / 2, 1.3f, -1.55f);
    private static readonly Vector3 DollsFace = DollAt + new Vector3(0, 0.25f, 0);

    /// <summary>
    /// Tab's round of views, each a place on the floor to stand and the point to look at: the door, the switch, the
    /// cupboard, the corner from afar, the doll up close.
    /// </summary>
    public static readonly (Vector3 Stand, Vector3 At)[] Views =
    [
        (new Vector3(-1.3f, 0, DoorAt.Z), DoorAt + new Vector3(0, 1.2f, 0)),
        (new Vector3(-1.5f, 0, -2f), SwitchAt),
        (new Vector3(CupboardAt.X, 0, -2.4f), CupboardAt + new Vector3(-0.15f, 0.55f, 0.2f)),
        (new Vector3(0.4f, 0, -0.6f), DollsFace),
        (new Vector3(2.6f, 0, -2.4f), DollsFace),
    ];

    /// <summary>Builds the room's usable things; their prompts show in <paramref name="prompt"/>.</summary>
    public static TestRoomInteractionParts Build(SceneKit kit, TestRoomParts world, Text prompt)
    {
        var room = world.Room;
        SoundRegistryBuilder.Build(kit);
        Closet(kit, room);
        var door = InteriorDoor.Build(kit, room, DoorAt, yaw: 90);
        // Told apart from the monsters' hall door.
        door.Root.Name = "Closet door";
        var lamp = CeilingLamp.Build(kit, room, new Vector3(-1.7f, TestRoomWorld.Height, DoorAt.Z), intensity: 1.2f, range: 3.6f);
        var wallSwitch = WallSwitch.Build(kit, room, SwitchAt, 90, lamp.Light, startsOn: true);
        var cupboard = Cupboard.Build(kit, room, CupboardAt);
        var bulb = CeilingLamp.Build(kit, room, new Vector3(CupboardAt.X, TestRoomWorld.Height, -3.35f), intensity: 0.5f, range: 2.8f,
            drop: 0.85f, shaded: false, flickers: true);
        var doll = Doll(kit, room);
        Equip(kit, world.Player, prompt);
        return new TestRoomInteractionParts(door, wallSwitch, lamp, bulb, doll, cupboard, prompt);
    }

    // The player's camera looks for prompts and clicks furniture with E; Tab steps the player between the views.
    private static void Equip(SceneKit kit, PlayerRigParts player, Text prompt)
    {
        var camera = player.Camera;
        var interaction = camera.AddComponent<PlayerInteraction>(p =>
        {
            p.mainCam = camera.GetComponent<Camera>()!;
            p.interactionUI = prompt.SceneObject;
            p.interactionText = prompt;
        });
        // No flashlight key: the run's flashlight answers F in this room.
        interaction.furnitureUse = camera.AddComponent<SimplePlayerUse>(u =>
        {
            u.mainCamera = camera;
            u.OpenClose = Key.E;
            u.Flashlight = Key.None;
        });
        kit.Object("Views").AddComponent<TestRoomInteractionViews>(v =>
        {
            v.Player = player;
            v.Views = Views;
        });
        KeysHint(kit);
    }

    // The keys this room answers, in a corner.
    private static void KeysHint(SceneKit kit)
    {
        var canvas = kit.Canvas("InteractionCanvas", sortOrder: 1);
        kit.Fixed(canvas, "Keys", "Tab: next view   E: use", Anchor.TopRight, new Vector2(-24, 24), new Vector2(420, 36), 22,
            TextAlignment.Right);
    }

    // Boards from the south wall to the closet's end, with the doorway left open for the door's frame, and an end wall.
    private static void Closet(SceneKit kit, SceneObject room)
    {
        var boards = FurnishingLook.Wood(kit.Assets);
        var half = TestRoomWorld.HalfSize;
        var opening = InteriorDoor.Width / 2 + InteriorDoor.Casing;
        var (south, north) = (DoorAt.Z - opening - (-half), ClosetEnd - (DoorAt.Z + opening));
        kit.Solid(room, "Closet boards", kit.Assets.Box(new Vector3(Partition, TestRoomWorld.Height, south)), boards,
            new Vector3(DoorAt.X, TestRoomWorld.Height / 2, -half + south / 2));
        kit.Solid(room, "Closet boards", kit.Assets.Box(new Vector3(Partition, TestRoomWorld.Height, north)), boards,
            new Vector3(DoorAt.X, TestRoomWorld.Height / 2, ClosetEnd - north / 2));
        var above = TestRoomWorld.Height - InteriorDoor.Height - InteriorDoor.Casing;
        kit.Solid(room, "Closet boards", kit.Assets.Box(new Vector3(Partition, above, 2 * opening)), boards,
            new Vector3(DoorAt.X, TestRoomWorld.Height - above / 2, DoorAt.Z));
        var end = DoorAt.X + half;
        kit.Solid(room, "Closet end", kit.Assets.Box(new Vector3(end, TestRoomWorld.Height, Partition)), boards,
            new Vector3(-half + end / 2, TestRoomWorld.Height / 2, ClosetEnd - Partition / 2));
    }

    // A small porcelain doll sat against the wall, with dark eyes; a watcher at her place hides her from afar.
    private static SceneObject Doll(SceneKit kit, SceneObject room)
    {
        var assets = kit.Assets;
        var porcelain = FurnishingLook.Porcelain(assets);
        var doll = kit.Object("Porcelain doll", room, DollAt);
        doll.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, -40);
        kit.Drawn(doll, "Dress", assets.Cylinder(0.11f, 0.24f), FurnishingLook.Shade(assets), new Vector3(0, 0.12f, 0));
        kit.Drawn(doll, "Head", assets.Sphere(0.075f), porcelain, new Vector3(0, 0.31f, 0));
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Drawn(doll, "Eye", assets.Sphere(0.012f), FurnishingLook.Shade(assets), new Vector3(side * 0.026f, 0.325f, 0.066f));
            kit.Drawn(doll, "Leg", assets.Capsule(0.025f, 0.16f), porcelain, new Vector3(side * 0.045f, 0.03f, 0.1f)).Placement.LocalRotation =
                Placement.AxisAngle(Vector3.UnitX, 90);
        }
        // Hidden until the camera first comes near, so a fresh load never draws her from afar.
        doll.SetActive(false);
        kit.Object("Doll watcher", room, DollAt).AddComponent<GameobjectOptimize>(o =>
        {
            o.GameobjectToDisable = doll;
            o.VisibilityDistance = DollSeenWithin;
        });
        return doll;
    }
}
