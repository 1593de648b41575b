using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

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

    /// <summary>Builds the corner and the camera that looks at it; returns the room.</summary>
    public static SceneObject Build(SceneKit kit)
    {
        var assets = kit.Assets;
        var tiles = assets.Material("Menu wall tiles", () => new Material { Color = RenderColor.FromBytes(150, 160, 150), Texture = Tiles(assets), Tiling = new Vector2(3, 2) });
        var floorTiles = assets.Material("Menu floor tiles", () => new Material { Color = RenderColor.FromBytes(90, 86, 80), Texture = Tiles(assets), Tiling = new Vector2(4, 4) });
        var porcelain = assets.Material("Menu porcelain", () => new Material { Color = RenderColor.FromBytes(226, 224, 214) });
        var seat = assets.Material("Menu seat", () => new Material { Color = RenderColor.FromBytes(196, 190, 176) });
        var eyes = assets.Material("Red eyes", () => new Material { Color = RenderColor.Black, Emissive = new RenderColor(1f, 0.05f, 0.02f) });
        var bulbGlass = assets.Material("Menu bulb", () => new Material { Color = RenderColor.White, Emissive = new RenderColor(0.9f, 0.7f, 0.45f) });

        var room = kit.Object("MenuBathroom");
        kit.Drawn(room, "Floor", assets.Box(new Vector3(6, 0.1f, 6)), floorTiles, new Vector3(0, -0.05f, 1.5f));
        kit.Drawn(room, "Back wall", assets.Box(new Vector3(6, 3, 0.2f)), tiles, new Vector3(0, 1.5f, 3.1f));
        kit.Drawn(room, "Side wall", assets.Box(new Vector3(0.2f, 3, 6)), tiles, new Vector3(1.6f, 1.5f, 1.5f));

        var toilet = kit.Object("Toilet", room, Toilet);
        // Its bowl (local -z) turned towards the camera.
        var away = Toilet - CameraPosition;
        toilet.Placement.LocalRotation = Placement.LookRotation(away with { Y = 0 }, Placement.WorldUp);
        kit.Drawn(toilet, "Base", assets.Cylinder(0.16f, 0.3f), porcelain, new Vector3(0, 0.15f, 0));
        kit.Drawn(toilet, "Bowl", assets.Cylinder(0.24f, 0.14f), porcelain, new Vector3(0, 0.36f, -0.05f));
        kit.Drawn(toilet, "Seat", assets.Cylinder(0.25f, 0.03f), seat, new Vector3(0, 0.445f, -0.05f));
        kit.Drawn(toilet, "Tank", assets.Box(new Vector3(0.46f, 0.4f, 0.2f)), porcelain, new Vector3(0, 0.62f, 0.24f));
        kit.Drawn(toilet, "Lid", assets.Box(new Vector3(0.5f, 0.04f, 0.24f)), seat, new Vector3(0, 0.84f, 0.24f));
        kit.Drawn(toilet, "Left eye", assets.Sphere(0.03f), eyes, new Vector3(-0.09f, 0.5f, -0.25f));
        kit.Drawn(toilet, "Right eye", assets.Sphere(0.03f), eyes, new Vector3(0.09f, 0.5f, -0.25f));
        kit.PointLight(toilet, new RenderColor(0.8f, 0.05f, 0.03f), intensity: 0.6f, range: 1.4f);

        var bulb = kit.Object("Bulb", room, new Vector3(0.1f, 2.3f, 1.5f));
        kit.Drawn(bulb, "Glass", assets.Sphere(0.05f), bulbGlass, Vector3.Zero);
        kit.PointLight(bulb, new RenderColor(1f, 0.78f, 0.5f), intensity: 0.65f, range: 3.6f);

        kit.MainCamera("MenuCamera", CameraPosition, LookAt, fieldOfView: 50);
        return room;
    }

    // Square tiles with dark, dirty grout, in grey so the material's colour tints them.
    private static Texture Tiles(AssetLibrary assets) => assets.Texture("Tiles", () => ProceduralTextures.Grey("Tiles", 128, (x, y) =>
        x % 32 < 2 || y % 32 < 2 ? 0.3f : 0.85f + 0.15f * MathF.Sin(x * 0.13f + MathF.Sin(y * 0.07f) * 3)));
}
