using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>
/// How a piece of furniture that never moves is put together: its shapes go into the room's batch of drawn furniture,
/// and what should stop the player gets a collider on the piece's own root, which is never hidden.
/// </summary>
public sealed class PieceShapes(SceneKit kit, SceneObject root, StaticBatch batch)
{
    public SceneKit Kit => kit;
    public AssetLibrary Assets => kit.Assets;
    public SceneObject Root => root;

    /// <summary>A solid box of <paramref name="size"/> centred at <paramref name="centre"/> in the piece's space.</summary>
    public void Block(string name, Vector3 size, Material material, Vector3 centre)
    {
        Trim(size, material, centre);
        batch.Collider(root, name, Vector3.Zero, size, centre);
    }

    /// <summary>A drawn box with nothing to bump into: small parts within a block's reach.</summary>
    public void Trim(Vector3 size, Material material, Vector3 centre) => Shape(Assets.Box(size), material, Matrix4x4.CreateTranslation(centre));

    /// <summary>Any mesh, drawn at a placement in the piece's space.</summary>
    public void Shape(Mesh mesh, Material material, Matrix4x4 inPiece) => batch.Add(mesh, material, inPiece * root.Placement.LocalToWorld);

    /// <summary>One collider over a whole piece whose parts are only drawn (a cot's bars, the shelves' clutter).</summary>
    public void Bulk(Vector3 size, Vector3 centre) => root.AddComponent<BoxCollider>(c =>
    {
        c.Center = centre;
        c.Size = size;
    });

    /// <summary>Four legs of a table or a chair, <paramref name="height"/> tall, inset at the corners of a footprint.</summary>
    public void Legs(Vector2 footprint, float height, float thickness, Material material)
    {
        foreach (var x in new[] { -1f, 1f })
            foreach (var z in new[] { -1f, 1f })
                Trim(new Vector3(thickness, height, thickness), material, new Vector3(x * (footprint.X - thickness) / 2, height / 2, z * (footprint.Y - thickness) / 2));
    }
}
