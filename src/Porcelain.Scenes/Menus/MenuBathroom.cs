using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Building;

namespace Porcelain.Scenes.Menus;

/// <summary>
/// What the title screen looks at: a tiled bathroom corner under one weak bulb, and a toilet that looks back
/// with two red eyes.
/// </summary>
public static class MenuBathroom
{
    private static readonly Vector3 Toilet = new(0.55f, 0, 2.1f);
    private static readonly Vector3 CameraPosition = new(-0.7f, 1.1f, -0.3f);

    // The camera looks left of the toilet, so it stands to the right of the menu's buttons.
    private static readonly Vector3 LookAt = Toilet + new Vector3(-1.05f, 0.55f, 0.1f);

    public static void Build(GameEngine engine)
    {
        var tileTexture = Tiles();
        var tiles = new Material { Color = RenderColor.FromBytes(150, 160, 150), Texture = tileTexture, Tiling = new Vector2(3, 2) };
        var floorTiles = new Material { Color = RenderColor.FromBytes(90, 86, 80), Texture = tileTexture, Tiling = new Vector2(4, 4) };
        var porcelain = new Material { Color = RenderColor.FromBytes(226, 224, 214) };
        var seat = new Material { Color = RenderColor.FromBytes(196, 190, 176) };
        var eyes = new Material { Color = RenderColor.Black, Emissive = new RenderColor(1f, 0.05f, 0.02f) };
        var bulbGlass = new Material { Color = RenderColor.White, Emissive = new RenderColor(0.9f, 0.7f, 0.45f) };

        var room = engine.CreateObject("MenuBathroom");
        SceneParts.Drawn(engine, room, "Floor", ProceduralMeshes.Box(new Vector3(6, 0.1f, 6)), floorTiles, new Vector3(0, -0.05f, 1.5f));
        SceneParts.Drawn(engine, room, "Back wall", ProceduralMeshes.Box(new Vector3(6, 3, 0.2f)), tiles, new Vector3(0, 1.5f, 3.1f));
        SceneParts.Drawn(engine, room, "Side wall", ProceduralMeshes.Box(new Vector3(0.2f, 3, 6)), tiles, new Vector3(1.6f, 1.5f, 1.5f));

        var toilet = engine.CreateObject("Toilet", room);
        toilet.Placement.LocalPosition = Toilet;
        // Its bowl (local -z) turned towards the camera.
        var away = Toilet - CameraPosition;
        toilet.Placement.LocalRotation = Placement.LookRotation(away with { Y = 0 }, Placement.WorldUp);
        SceneParts.Drawn(engine, toilet, "Base", ProceduralMeshes.Cylinder(0.16f, 0.3f), porcelain, new Vector3(0, 0.15f, 0));
        SceneParts.Drawn(engine, toilet, "Bowl", ProceduralMeshes.Cylinder(0.24f, 0.14f), porcelain, new Vector3(0, 0.36f, -0.05f));
        SceneParts.Drawn(engine, toilet, "Seat", ProceduralMeshes.Cylinder(0.25f, 0.03f), seat, new Vector3(0, 0.445f, -0.05f));
        SceneParts.Drawn(engine, toilet, "Tank", ProceduralMeshes.Box(new Vector3(0.46f, 0.4f, 0.2f)), porcelain, new Vector3(0, 0.62f, 0.24f));
        SceneParts.Drawn(engine, toilet, "Lid", ProceduralMeshes.Box(new Vector3(0.5f, 0.04f, 0.24f)), seat, new Vector3(0, 0.84f, 0.24f));
        SceneParts.Drawn(engine, toilet, "Left eye", ProceduralMeshes.Sphere(0.03f), eyes, new Vector3(-0.09f, 0.5f, -0.25f));
        SceneParts.Drawn(engine, toilet, "Right eye", ProceduralMeshes.Sphere(0.03f), eyes, new Vector3(0.09f, 0.5f, -0.25f));
        SceneParts.PointLight(toilet, new RenderColor(0.8f, 0.05f, 0.03f), intensity: 0.6f, range: 1.4f);

        var bulb = engine.CreateObject("Bulb", room);
        bulb.Placement.LocalPosition = new Vector3(0.1f, 2.3f, 1.5f);
        SceneParts.Drawn(engine, bulb, "Glass", ProceduralMeshes.Sphere(0.05f), bulbGlass, Vector3.Zero);
        SceneParts.PointLight(bulb, new RenderColor(1f, 0.78f, 0.5f), intensity: 0.65f, range: 3.6f);

        var camera = engine.CreateObject("MenuCamera");
        camera.Tag = RenderWorld.MainCameraTag;
        camera.Placement.LocalPosition = CameraPosition;
        camera.Placement.LocalRotation = Placement.LookRotation(LookAt - CameraPosition, Placement.WorldUp);
        camera.AddComponent<Camera>().FieldOfView = 50;
    }

    // Square tiles with dark, dirty grout, in grey so the material's colour tints them.
    private static Texture Tiles() => ProceduralTextures.Grey("Tiles", 128, (x, y) =>
        x % 32 < 2 || y % 32 < 2 ? 0.3f : 0.85f + 0.15f * MathF.Sin(x * 0.13f + MathF.Sin(y * 0.07f) * 3));
}
