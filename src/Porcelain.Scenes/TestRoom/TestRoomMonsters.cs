using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// The monsters' hall beyond the test room's east doorway: a long, tiled, nearly dark hall where one monster of each
/// kind patrols its own waypoints, a spawner for each at the far end, and a door in the doorway that a monster opens.
/// Far enough from the room that a monster in the far half patrols, and near enough that it comes for the player.
/// </summary>
public static class TestRoomMonsters
{
    /// <summary>The waypoint holders' tags, one per monster.</summary>
    public const string PorcelainRoute = "Porcelain route", ToiletRoute = "Toilet route";

    /// <summary>Seconds a spawner waits before bringing a new monster: short, so a respawn can be watched.</summary>
    public const float RespawnSeconds = 12f;

    private const float Length = 16f, HalfWidth = 3f;
    private static readonly Vector3 Start = TestRoomWorld.EastDoorway + new Vector3(0.1f, 0, 0);
    private static readonly Vector3 FarEnd = Start + new Vector3(Length - 1.2f, 0, 0);

    public static TestRoomMonstersParts Build(SceneKit kit)
    {
        var hall = Hall(kit);
        PlayerStandIn(kit);
        var door = StandInDoor(kit, hall);
        MonsterDoorway.Build(kit, Start + new Vector3(0.9f, 0, 0), new Vector3(1.4f, 2f, 2.2f), door);

        PatrolRoute.Build(kit, PorcelainRoute, At(9, -2), At(14, -2), At(14, 2), At(9, 2));
        PatrolRoute.Build(kit, ToiletRoute, At(5, 1.8f), At(8, -1.8f), At(11, 0), At(6, -0.5f));
        var porcelain = MonsterTemplate.Build(kit, MonsterKind.Porcelain, PorcelainRoute);
        var toilet = MonsterTemplate.Build(kit, MonsterKind.Toilet, ToiletRoute);
        var facingRoom = Placement.AxisAngle(Placement.WorldUp, -90);
        var first = kit.Engine.Instantiate(porcelain.Template, At(12, 0), facingRoom);
        var second = kit.Engine.Instantiate(toilet.Template, At(7, 1.8f), facingRoom);
        MonsterSpawner.Build(kit, MonsterKind.Porcelain, porcelain, FarEnd + new Vector3(0, 0, -1.5f), RespawnSeconds);
        MonsterSpawner.Build(kit, MonsterKind.Toilet, toilet, FarEnd + new Vector3(0, 0, 1.5f), RespawnSeconds);
        return new TestRoomMonstersParts(hall, door, first, second);
    }

    // A point in the hall, so many units in from the doorway and across from its middle.
    private static Vector3 At(float along, float across) => Start + new Vector3(along, 0, across);

    private static SceneObject Hall(SceneKit kit)
    {
        var assets = kit.Assets;
        var tiles = assets.Material("Hall tiles", () => new Material
        {
            Color = RenderColor.FromBytes(120, 128, 118),
            Texture = assets.Texture("Dirty tiles", DirtyTiles),
            Tiling = new Vector2(8, 3),
        });
        var hall = kit.Object("Monster hall", position: Start);
        var height = TestRoomWorld.Height;
        var slab = assets.Box(new Vector3(Length, 0.1f, HalfWidth * 2));
        kit.Solid(hall, "Floor", slab, tiles, new Vector3(Length / 2, -0.05f, 0));
        kit.Solid(hall, "Ceiling", slab, tiles, new Vector3(Length / 2, height + 0.05f, 0));
        var side = assets.Box(new Vector3(Length, height, 0.2f));
        kit.Solid(hall, "North wall", side, tiles, new Vector3(Length / 2, height / 2, HalfWidth + 0.1f));
        kit.Solid(hall, "South wall", side, tiles, new Vector3(Length / 2, height / 2, -HalfWidth - 0.1f));
        kit.Solid(hall, "End wall", assets.Box(new Vector3(HalfWidth * 2, height, 0.2f)), tiles, new Vector3(Length + 0.1f, height / 2, 0), 90);
        // One weak bulb far off; the rest is the flashlight's and the monsters' eyes'.
        kit.PointLight(kit.Object("Bulb", hall, new Vector3(Length - 3, 2.5f, 0)), new RenderColor(0.9f, 0.75f, 0.5f), intensity: 0.45f, range: 6f);
        return hall;
    }

    // Until the player's body is here: something tagged as the player where the camera stands, for the monsters to hunt.
    private static void PlayerStandIn(SceneKit kit)
    {
        var player = kit.Object("Player stand-in", position: TestRoomWorld.CameraPosition with { Y = 0 });
        player.Tag = Tags.Player;
        player.AddComponent<Rigidbody>(b => b.IsKinematic = true);
        player.AddComponent<CapsuleCollider>(c =>
        {
            c.Radius = 0.35f;
            c.Height = 1.8f;
            c.Center = new Vector3(0, 0.9f, 0);
        });
    }

    // Until the house's own interior door is here: a plain leaf on a hinge that swings open on "isOpen" and stays.
    private static AnimationController StandInDoor(SceneKit kit, SceneObject hall)
    {
        var width = TestRoomWorld.DoorwayWidth;
        var hinge = kit.Object("Door hinge", hall, new Vector3(0, 0, -width / 2));
        var graph = new AnimationGraph();
        var shut = graph.AddState("Closed", new AnimationClip("shut").Rotation("", new Keyframe<Quaternion>(0, Quaternion.Identity)));
        var open = graph.AddState("Open", new AnimationClip("swing").Rotation("",
            new Keyframe<Quaternion>(0, Quaternion.Identity), new Keyframe<Quaternion>(0.6f, Placement.AxisAngle(Placement.WorldUp, 100))));
        graph.AddTransition(shut, open).When("isOpen");
        graph.AddTransition(open, shut).When("isOpen", false);
        kit.Solid(hinge, "Leaf", kit.Assets.Box(new Vector3(0.05f, TestRoomWorld.DoorwayHeight - 0.02f, width - 0.02f)),
            kit.Assets.Material("Stand-in door", () => new Material { Color = RenderColor.FromBytes(92, 70, 52) }),
            new Vector3(0, TestRoomWorld.DoorwayHeight / 2, width / 2));
        return hinge.AddComponent<AnimationController>(a => a.Graph = graph);
    }

    // Square tiles with black grout and rust-brown stains that thicken towards the floor.
    private static Texture DirtyTiles() => ProceduralTextures.Grey("Dirty tiles", 128, (x, y) =>
    {
        var grout = x % 32 < 2 || y % 32 < 2 ? 0.25f : 1f;
        var stain = 0.75f + 0.25f * MathF.Sin(x * 0.05f + MathF.Sin(y * 0.11f) * 2.5f);
        return grout * stain * (0.88f + 0.12f * ProceduralTextures.Noise(x, y));
    });
}
