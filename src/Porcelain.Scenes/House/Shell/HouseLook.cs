/*
 * Turns the plan's finishes into tinted materials and into the metres one texture repeat covers.
 * The two go together: RoomShell hands the tile size to TiledBox, which builds the repeat into the
 * mesh, and draws that mesh with the matching material. Materials, textures and box meshes are
 * fetched from the asset library by name, so two different looks must not share a name.
 */
using System.Numerics;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>The house's materials, each made once per process, and how many metres one repeat of each texture covers.</summary>
public static class HouseLook
{
    /// <summary>
    /// Any finish without an arm becomes concrete, and takes concrete's 2 m repeat in TileSize.
    /// </summary>
    public static Material Floor(AssetLibrary assets, FloorFinish finish) => finish switch
    {
        FloorFinish.Boards => Tinted(assets, "House floor boards", 96, 68, 46, HouseTextures.Boards),
        FloorFinish.Tiles => Tinted(assets, "House floor tiles", 142, 140, 128, HouseTextures.FloorTiles),
        _ => Tinted(assets, "House concrete", 104, 102, 96, HouseTextures.Concrete),
    };

    /// <summary>
    /// Follows the painted pattern: eight boards in 1.2 m are 0.15 m wide each, and two tiles in
    /// 0.6 m are 0.3 m.
    /// </summary>
    public static float TileSize(FloorFinish finish) => finish switch
    {
        FloorFinish.Boards => 1.2f,
        FloorFinish.Tiles => 0.6f,
        _ => 2f,
    };

    /// <summary>
    /// Brick is the fallback here, but TileSize falls back to plaster's 1.6 m, so a new finish
    /// needs an arm in both.
    /// </summary>
    public static Material Wall(AssetLibrary assets, WallFinish finish) => finish switch
    {
        WallFinish.Roses => Tinted(assets, "House roses wallpaper", 156, 128, 112, HouseTextures.Roses),
        WallFinish.Stripes => Tinted(assets, "House striped wallpaper", 112, 118, 96, HouseTextures.Stripes),
        WallFinish.Damask => Tinted(assets, "House damask wallpaper", 78, 92, 76, HouseTextures.Damask),
        WallFinish.Tiles => Tinted(assets, "House wall tiles", 186, 192, 182, HouseTextures.Tiles),
        WallFinish.Plaster => Tinted(assets, "House plaster", 150, 144, 128, HouseTextures.Plaster),
        _ => Tinted(assets, "House brick", 132, 78, 60, HouseTextures.Brick),
    };

    /// <summary>
    /// At 1 m a repeat, the four bricks across the texture are 0.25 m long and its eight courses
    /// 0.125 m high.
    /// </summary>
    public static float TileSize(WallFinish finish) => finish switch
    {
        WallFinish.Roses or WallFinish.Damask => 0.8f,
        WallFinish.Stripes => 0.5f,
        WallFinish.Tiles => 0.6f,
        WallFinish.Brick => 1f,
        _ => 1.6f,
    };

    public static Material Ceiling(AssetLibrary assets) => Tinted(assets, "House ceiling", 150, 148, 138, HouseTextures.Plaster);

    public const float CeilingTileSize = 2f;

    /// <summary>Skirting boards, door casings and window frames.</summary>
    public static Material Woodwork(AssetLibrary assets) =>
        assets.Material("House woodwork", () => new Material { Color = RenderColor.FromBytes(70, 48, 34) });

    /// <summary>The night outside the windows: dim, but seen without a lamp.</summary>
    public static Material Night(AssetLibrary assets) => assets.Material("House night", () => new Material
    {
        Color = RenderColor.FromBytes(40, 52, 80),
        Texture = assets.Texture("Night", HouseTextures.Night),
        Emissive = new RenderColor(0.2f, 0.26f, 0.4f),
    });

    /// <summary>A box whose texture repeats every <paramref name="tileSize"/> metres, shared by every piece of the same size.</summary>
    public static Mesh TiledBox(AssetLibrary assets, Vector3 size, float tileSize) =>
        assets.Mesh($"House box {size.X:0.###} {size.Y:0.###} {size.Z:0.###} every {tileSize:0.###}",
            () => ProceduralMeshes.Box(size, tileSize));

    /// <summary>
    /// The name keys both the material and its texture, so the plaster wall and the ceiling, which
    /// share a painter, ask for separate textures.
    /// </summary>
    private static Material Tinted(AssetLibrary assets, string name, byte r, byte g, byte b, Func<Texture> paint) =>
        assets.Material(name, () => new Material { Color = RenderColor.FromBytes(r, g, b), Texture = assets.Texture(name, paint) });
}
