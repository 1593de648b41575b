using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>The two ways a piece of furniture is put together from boxes: blocks that stop the player, and trim that only shows.</summary>
public static class PieceShapes
{
    /// <summary>A solid box of <paramref name="size"/> centred at <paramref name="centre"/> in the piece's space.</summary>
    public static SceneObject Block(SceneKit kit, SceneObject root, string name, Vector3 size, Material material, Vector3 centre) =>
        kit.Solid(root, name, kit.Assets.Box(size), material, centre);

    /// <summary>A drawn box with nothing to bump into: small parts within a block's reach.</summary>
    public static SceneObject Trim(SceneKit kit, SceneObject root, string name, Vector3 size, Material material, Vector3 centre) =>
        kit.Drawn(root, name, kit.Assets.Box(size), material, centre);

    /// <summary>Four legs of a table or a chair, <paramref name="height"/> tall, inset at the corners of a footprint.</summary>
    public static void Legs(SceneKit kit, SceneObject root, Vector2 footprint, float height, float thickness, Material material)
    {
        var leg = kit.Assets.Box(new Vector3(thickness, height, thickness));
        foreach (var x in new[] { -1f, 1f })
            foreach (var z in new[] { -1f, 1f })
                kit.Drawn(root, "Leg", leg, material, new Vector3(x * (footprint.X - thickness) / 2, height / 2, z * (footprint.Y - thickness) / 2));
    }
}
