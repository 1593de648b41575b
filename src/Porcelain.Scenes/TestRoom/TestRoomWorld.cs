using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Rig;

namespace Porcelain.Scenes.TestRoom;

/// <summary>The test room's floor, walls, a table, a lamp and the player; the flashlight comes with the run.</summary>
public static class TestRoomWorld
{
    /// <summary>Half the room's width and depth, and its height, in world units.</summary>
    public const float HalfSize = 4f, Height = 3f;

    /// <summary>Where the table top's centre is, in world space; the lamp hangs over it.</summary>
    public static readonly Vector3 TableTop = new(0, 0.8f, 1.2f);

    /// <summary>Where the player stands at the start, facing the table.</summary>
    public static readonly Vector3 PlayerStart = new(0.4f, 0, -2.4f);

    public static readonly float PlayerStartYaw = MathF.Atan2(TableTop.X - PlayerStart.X, TableTop.Z - PlayerStart.Z) * (180f / MathF.PI);

    /// <summary>The floor-level middle of the opening in the north wall that leads to the monsters' hall, and its size.</summary>
    public static readonly Vector3 NorthDoorway = new(2.2f, 0, HalfSize + 0.1f);

    public const float DoorwayWidth = 1.04f, DoorwayHeight = 2.12f;

    public static TestRoomParts Build(SceneKit kit)
    {
        var assets = kit.Assets;
        var plaster = assets.Material("Stained plaster", () => new Material { Color = RenderColor.FromBytes(150, 146, 132), Texture = Stains(assets), Tiling = new Vector2(2, 1) });
        var wood = assets.Material("Floorboards", () => new Material { Color = RenderColor.FromBytes(104, 74, 50), Texture = Planks(assets), Tiling = new Vector2(4, 4) });
        var darkWood = assets.Material("Dark wood", () => new Material { Color = RenderColor.FromBytes(84, 56, 38), Texture = Planks(assets) });
        var porcelain = assets.Material("Porcelain", () => new Material { Color = RenderColor.FromBytes(230, 230, 224) });
        var bulb = assets.Material("Warm bulb", () => new Material { Color = RenderColor.White, Emissive = new RenderColor(1f, 0.86f, 0.62f) });

        var room = kit.Object("Room");
        var slab = assets.Box(new Vector3(HalfSize * 2, 0.1f, HalfSize * 2));
        kit.Solid(room, "Floor", slab, wood, new Vector3(0, -0.05f, 0));
        kit.Solid(room, "Ceiling", slab, plaster, new Vector3(0, Height + 0.05f, 0));
        var wall = assets.Box(new Vector3(HalfSize * 2, Height, 0.2f));
        WallWithDoorway(kit, room, plaster, NorthDoorway);
        kit.Solid(room, "South wall", wall, plaster, new Vector3(0, Height / 2, -HalfSize - 0.1f));
        kit.Solid(room, "East wall", wall, plaster, new Vector3(HalfSize + 0.1f, Height / 2, 0), 90);
        kit.Solid(room, "West wall", wall, plaster, new Vector3(-HalfSize - 0.1f, Height / 2, 0), 90);

        var table = kit.Object("Table", room, TableTop with { Y = 0 });
        kit.Solid(table, "Top", assets.Box(new Vector3(1.6f, 0.06f, 0.9f)), darkWood, new Vector3(0, TableTop.Y - 0.03f, 0));
        var leg = assets.Box(new Vector3(0.07f, TableTop.Y - 0.06f, 0.07f));
        foreach (var (x, z) in new[] { (-0.7f, -0.36f), (0.7f, -0.36f), (-0.7f, 0.36f), (0.7f, 0.36f) })
            kit.Solid(table, "Leg", leg, darkWood, new Vector3(x, (TableTop.Y - 0.06f) / 2, z));
        kit.Solid(table, "Vase", assets.Cylinder(0.09f, 0.3f), porcelain, new Vector3(-0.45f, TableTop.Y + 0.15f, 0.1f));
        kit.Solid(table, "Ball", assets.Sphere(0.12f), porcelain, new Vector3(0.2f, TableTop.Y + 0.12f, -0.1f));
        kit.Solid(table, "Roll", assets.Capsule(0.07f, 0.28f), porcelain, new Vector3(0.5f, TableTop.Y + 0.14f, 0.2f));

        var lamp = kit.Object("Lamp", room, TableTop with { Y = 2.1f });
        kit.Solid(lamp, "Cord", assets.Cylinder(0.01f, Height - 2.1f), darkWood, new Vector3(0, (Height - 2.1f) / 2 + 0.06f, 0));
        kit.Solid(lamp, "Bulb", assets.Sphere(0.06f), bulb, Vector3.Zero);
        kit.PointLight(lamp, new RenderColor(1f, 0.8f, 0.55f), intensity: 1.1f, range: 3.8f);

        var player = PlayerRig.Build(kit, PlayerStart, PlayerStartYaw);
        return new TestRoomParts(room, table, player.Camera, player);
    }

    // A wall along x with an opening at the doorway: a piece either side and a lintel over it.
    private static void WallWithDoorway(SceneKit kit, SceneObject room, Material plaster, Vector3 doorway)
    {
        var west = doorway.X - DoorwayWidth / 2 + HalfSize;
        var east = HalfSize - doorway.X - DoorwayWidth / 2;
        kit.Solid(room, "North wall", kit.Assets.Box(new Vector3(west, Height, 0.2f)), plaster, new Vector3(-HalfSize + west / 2, Height / 2, doorway.Z));
        kit.Solid(room, "North wall", kit.Assets.Box(new Vector3(east, Height, 0.2f)), plaster, new Vector3(HalfSize - east / 2, Height / 2, doorway.Z));
        kit.Solid(room, "Lintel", kit.Assets.Box(new Vector3(DoorwayWidth, Height - DoorwayHeight, 0.2f)), plaster,
            doorway + new Vector3(0, (Height + DoorwayHeight) / 2, 0));
    }

    // Floorboards: bands of grain with darker seams, in grey so the material's colour tints them.
    private static Texture Planks(AssetLibrary assets) => assets.Texture("Planks", () => ProceduralTextures.Grey("Planks", 128, (x, y) =>
    {
        var board = x / 32;
        var grain = 0.9f + 0.1f * MathF.Sin(x * 0.9f + board * 1.7f + MathF.Sin(y * 0.05f + board) * 2f);
        var seam = x % 32 == 0 || (y + board * 40) % 128 == 0 ? 0.45f : 1f;
        return grain * seam * (0.92f + 0.08f * ProceduralTextures.Noise(x, y));
    }));

    // Old plaster: soft blotches of damp.
    private static Texture Stains(AssetLibrary assets) => assets.Texture("Stains", () => ProceduralTextures.Grey("Stains", 128, (x, y) =>
    {
        var damp = 0.5f + 0.5f * MathF.Sin(x * 0.07f + MathF.Sin(y * 0.05f) * 2) * MathF.Sin(y * 0.09f + 1);
        return 0.8f + 0.12f * damp + 0.08f * ProceduralTextures.Noise(x, y);
    }));
}
