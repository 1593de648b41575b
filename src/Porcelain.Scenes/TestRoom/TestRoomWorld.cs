using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Building;

namespace Porcelain.Scenes.TestRoom;

/// <summary>The test room's floor, walls, a table, a lamp and the camera with its spot light.</summary>
public static class TestRoomWorld
{
    /// <summary>Half the room's width and depth, and its height, in world units.</summary>
    public const float HalfSize = 4f, Height = 3f;

    /// <summary>Where the table top's centre is, in world space; the lamp hangs over it.</summary>
    public static readonly Vector3 TableTop = new(0, 0.8f, 1.2f);

    public static readonly Vector3 CameraPosition = new(0.4f, 1.6f, -2.4f);

    public static void Build(GameEngine engine)
    {
        var plaster = new Material { Color = RenderColor.FromBytes(150, 146, 132), Texture = Stains(), Tiling = new Vector2(2, 1) };
        var planks = Planks();
        var wood = new Material { Color = RenderColor.FromBytes(104, 74, 50), Texture = planks, Tiling = new Vector2(4, 4) };
        var darkWood = new Material { Color = RenderColor.FromBytes(84, 56, 38), Texture = planks };
        var porcelain = new Material { Color = RenderColor.FromBytes(230, 230, 224) };
        var bulb = new Material { Color = RenderColor.White, Emissive = new RenderColor(1f, 0.86f, 0.62f) };

        var room = engine.CreateObject("Room");
        Solid(engine, room, "Floor", ProceduralMeshes.Box(new Vector3(HalfSize * 2, 0.1f, HalfSize * 2)), wood, new Vector3(0, -0.05f, 0));
        Solid(engine, room, "Ceiling", ProceduralMeshes.Box(new Vector3(HalfSize * 2, 0.1f, HalfSize * 2)), plaster, new Vector3(0, Height + 0.05f, 0));
        var wall = ProceduralMeshes.Box(new Vector3(HalfSize * 2, Height, 0.2f));
        Solid(engine, room, "North wall", wall, plaster, new Vector3(0, Height / 2, HalfSize + 0.1f));
        Solid(engine, room, "South wall", wall, plaster, new Vector3(0, Height / 2, -HalfSize - 0.1f));
        Solid(engine, room, "East wall", wall, plaster, new Vector3(HalfSize + 0.1f, Height / 2, 0), 90);
        Solid(engine, room, "West wall", wall, plaster, new Vector3(-HalfSize - 0.1f, Height / 2, 0), 90);

        var table = engine.CreateObject("Table", room);
        table.Placement.LocalPosition = TableTop with { Y = 0 };
        Solid(engine, table, "Top", ProceduralMeshes.Box(new Vector3(1.6f, 0.06f, 0.9f)), darkWood, new Vector3(0, TableTop.Y - 0.03f, 0));
        var leg = ProceduralMeshes.Box(new Vector3(0.07f, TableTop.Y - 0.06f, 0.07f));
        foreach (var (x, z) in new[] { (-0.7f, -0.36f), (0.7f, -0.36f), (-0.7f, 0.36f), (0.7f, 0.36f) })
            Solid(engine, table, "Leg", leg, darkWood, new Vector3(x, (TableTop.Y - 0.06f) / 2, z));
        Solid(engine, table, "Vase", ProceduralMeshes.Cylinder(0.09f, 0.3f), porcelain, new Vector3(-0.45f, TableTop.Y + 0.15f, 0.1f));
        Solid(engine, table, "Ball", ProceduralMeshes.Sphere(0.12f), porcelain, new Vector3(0.2f, TableTop.Y + 0.12f, -0.1f));
        Solid(engine, table, "Roll", ProceduralMeshes.Capsule(0.07f, 0.28f), porcelain, new Vector3(0.5f, TableTop.Y + 0.14f, 0.2f));

        var lamp = engine.CreateObject("Lamp", room);
        lamp.Placement.LocalPosition = TableTop with { Y = 2.1f };
        Solid(engine, lamp, "Cord", ProceduralMeshes.Cylinder(0.01f, Height - 2.1f), darkWood, new Vector3(0, (Height - 2.1f) / 2 + 0.06f, 0));
        Solid(engine, lamp, "Bulb", ProceduralMeshes.Sphere(0.06f), bulb, Vector3.Zero);
        SceneParts.PointLight(lamp, new RenderColor(1f, 0.8f, 0.55f), intensity: 1.1f, range: 3.8f);

        var camera = engine.CreateObject("Camera");
        camera.Tag = RenderWorld.MainCameraTag;
        camera.Placement.LocalPosition = CameraPosition;
        camera.Placement.LocalRotation = Placement.LookRotation(TableTop - CameraPosition, Placement.WorldUp);
        camera.AddComponent<Camera>();
        var flashlight = engine.CreateObject("Flashlight", camera);
        var beam = flashlight.AddComponent<Light>();
        beam.Type = LightType.Spot;
        beam.Color = new RenderColor(0.95f, 0.95f, 1f);
        beam.Intensity = 1.8f;
        beam.Range = 14f;
        beam.SpotAngle = 44f;
    }

    // A drawn shape that the physics world and the look ray also meet.
    private static void Solid(GameEngine engine, SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, float yaw = 0)
    {
        var part = SceneParts.Drawn(engine, parent, name, mesh, material, position, yaw);
        var bounds = mesh.LocalBounds;
        var collider = part.AddComponent<BoxCollider>();
        collider.Center = bounds.Center;
        collider.Size = bounds.Size;
    }

    // Floorboards: bands of grain with darker seams, in grey so the material's colour tints them.
    private static Texture Planks() => ProceduralTextures.Grey("Planks", 128, (x, y) =>
    {
        var board = x / 32;
        var grain = 0.9f + 0.1f * MathF.Sin(x * 0.9f + board * 1.7f + MathF.Sin(y * 0.05f + board) * 2f);
        var seam = x % 32 == 0 || (y + board * 40) % 128 == 0 ? 0.45f : 1f;
        return grain * seam * (0.92f + 0.08f * ProceduralTextures.Noise(x, y));
    });

    // Old plaster: soft blotches of damp.
    private static Texture Stains() => ProceduralTextures.Grey("Stains", 128, (x, y) =>
    {
        var damp = 0.5f + 0.5f * MathF.Sin(x * 0.07f + MathF.Sin(y * 0.05f) * 2) * MathF.Sin(y * 0.09f + 1);
        return 0.8f + 0.12f * damp + 0.08f * ProceduralTextures.Noise(x, y);
    });
}
