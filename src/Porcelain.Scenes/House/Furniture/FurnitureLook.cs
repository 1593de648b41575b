using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>The house's own furniture materials, beside the shared wood, paint and porcelain: cloth, enamel, iron.</summary>
public static class FurnitureLook
{
    /// <summary>Greyed bed linen.</summary>
    public static Material Linen(AssetLibrary assets) => Plain(assets, "House linen", 150, 146, 134);

    /// <summary>A worn dark-red upholstery.</summary>
    public static Material Upholstery(AssetLibrary assets) => Plain(assets, "House upholstery", 86, 38, 34);

    /// <summary>A faded bottle-green upholstery.</summary>
    public static Material GreenUpholstery(AssetLibrary assets) => Plain(assets, "House green upholstery", 46, 64, 50);

    /// <summary>Chipped white enamel of the washing machine and the stove.</summary>
    public static Material Enamel(AssetLibrary assets) => Plain(assets, "House enamel", 196, 194, 184);

    /// <summary>Blackened iron of the hob, the bench's vice and the shelves' brackets.</summary>
    public static Material Iron(AssetLibrary assets) => Plain(assets, "House iron", 40, 40, 42);

    /// <summary>The car's dull maroon paint.</summary>
    public static Material CarPaint(AssetLibrary assets) => Plain(assets, "House car paint", 74, 30, 32);

    /// <summary>The red glass of a car's rear lights, unlit.</summary>
    public static Material TailLight(AssetLibrary assets) => Plain(assets, "House tail light", 112, 18, 16);

    /// <summary>Glass seen at night: almost black.</summary>
    public static Material DarkGlass(AssetLibrary assets) => Plain(assets, "House dark glass", 18, 22, 26);

    /// <summary>Rough boards of the crates and the workbench.</summary>
    public static Material RoughWood(AssetLibrary assets) => Plain(assets, "House rough wood", 122, 98, 64);

    private static Material Plain(AssetLibrary assets, string name, byte r, byte g, byte b) =>
        assets.Material(name, () => new Material { Color = RenderColor.FromBytes(r, g, b) });
}
