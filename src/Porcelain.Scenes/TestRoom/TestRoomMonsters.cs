using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// The monsters' hall beyond the test room's north doorway: a long, narrow, tiled and nearly dark hall where one monster
/// of each kind patrols its own waypoints, a spawner for each at the far end, and a door in the doorway that a monster
/// opens. Most waypoints lie more than 10 from the player, so a monster patrols there; one near the door brings it in.
/// </summary>
public static class TestRoomMonsters
{
    /// <summary>The waypoint holders' tags, one per monster.</summary>
    public const string PorcelainRoute = "Porcelain route", ToiletRoute = "Toilet route";

    /// <summary>Seconds a spawner waits before bringing a new monster: short, so a respawn can be watched.</summary>
    public const float RespawnSeconds = 12f;

    private const float Length = 16f, HalfWidth = 1.8f;
    // From the room wall's inner face, so the hall's floor runs on under the doorway.
    private static readonly Vector3 Start = TestRoomWorld.NorthDoorway - new Vector3(0, 0, 0.1f);

    public static TestRoomMonstersParts Build(SceneKit kit)
    {
        var hall = Hall(kit);
        // Shut at the start, swinging into the room when a monster comes through; the player can use it too.
        var door = InteriorDoor.Build(kit, hall, new Vector3(0, 0, 0.1f)).Animator;
        // Wall to wall: a hunting monster that cannot reach the player stops at the nearest point of the hall, not always
        // in front of the door.
        MonsterDoorway.Build(kit, At(1, 0), new Vector3(HalfWidth * 2, 2f, 1.4f), door);

        PatrolRoute.Build(kit, PorcelainRoute, At(11, -1), At(14, 1), At(2.5f, -1), At(13, -1), At(10, 1));
        PatrolRoute.Build(kit, ToiletRoute, At(5, 1), At(9, -1), At(2, 1), At(12, 0));
        var porcelain = MonsterTemplate.Build(kit, MonsterKind.Porcelain, PorcelainRoute);
        var toilet = MonsterTemplate.Build(kit, MonsterKind.Toilet, ToiletRoute);
        MonsterSpawner.Build(kit, MonsterKind.Porcelain, porcelain, At(Length - 1, -1), RespawnSeconds);
        MonsterSpawner.Build(kit, MonsterKind.Toilet, toilet, At(Length - 1, 1), RespawnSeconds);
        var facingRoom = Placement.AxisAngle(Placement.WorldUp, 180);
        var first = kit.Engine.Instantiate(porcelain.Template, At(12, -0.8f), facingRoom);
        var second = kit.Engine.Instantiate(toilet.Template, At(7, 0.8f), facingRoom);
        return new TestRoomMonstersParts(hall, door, first, second);
    }

    // A point in the hall, so many units in from the doorway and across (east positive) from its middle.
    private static Vector3 At(float along, float across) => Start + new Vector3(across, 0, along);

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
        var slab = assets.Box(new Vector3(HalfWidth * 2, 0.1f, Length));
        kit.Solid(hall, "Floor", slab, tiles, new Vector3(0, -0.05f, Length / 2));
        kit.Solid(hall, "Ceiling", slab, tiles, new Vector3(0, height + 0.05f, Length / 2));
        var side = assets.Box(new Vector3(Length, height, 0.2f));
        // Starting behind the room's wall, not flush with its face.
        foreach (var across in new[] { -1f, 1f })
            kit.Solid(hall, "Side wall", side, tiles, new Vector3(across * (HalfWidth + 0.1f), height / 2, Length / 2 + 0.2f), 90);
        kit.Solid(hall, "End wall", assets.Box(new Vector3(HalfWidth * 2, height, 0.2f)), tiles, new Vector3(0, height / 2, Length + 0.1f));
        // One weak bulb far off; the rest is the flashlight's and the monsters' eyes'.
        kit.PointLight(kit.Object("Bulb", hall, new Vector3(0, 2.5f, Length - 3)), new RenderColor(0.9f, 0.75f, 0.5f), intensity: 0.45f, range: 6f);
        return hall;
    }

    // Square tiles with black grout and rust-brown stains that thicken towards the floor.
    private static Texture DirtyTiles() => ProceduralTextures.Grey("Dirty tiles", 128, (x, y) =>
    {
        var grout = x % 32 < 2 || y % 32 < 2 ? 0.25f : 1f;
        var stain = 0.75f + 0.25f * MathF.Sin(x * 0.05f + MathF.Sin(y * 0.11f) * 2.5f);
        return grout * stain * (0.88f + 0.12f * ProceduralTextures.Noise(x, y));
    });
}
