/*
 * Adds two jambs and a head board to the caller's batch, and gives colliders to the jambs alone,
 * under an object turned to face along the wall's normal. HouseShell calls it for each archway
 * with the batch of the opening's RoomA, before that batch is built.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>The wooden casing around an open archway, deeper than the wall so it hides the cut ends of both skins.</summary>
public static class ArchFrame
{
    /// <summary>
    /// Two skins of 0.08 m plus 0.03 m make 0.19 m, so the casing stands 0.015 m proud of each wall
    /// face.
    /// </summary>
    private const float Casing = 0.07f, Depth = 2 * RoomShell.Skin + 0.03f;

    public static void Build(SceneKit kit, SceneObject parent, WallPoint place, StaticBatch batch)
    {
        var assets = kit.Assets;
        var wood = HouseLook.Woodwork(assets);
        var width = OpeningSize.Width(OpeningKind.Arch);
        var height = OpeningSize.Height(OpeningKind.Arch);
        var root = kit.Object("Arch", parent, place.Centre.OnFloor());
        root.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, place.FacingYaw);
        var toRoom = root.Placement.LocalToWorld;
        var jamb = assets.Box(new Vector3(Casing, height, Depth));
        foreach (var side in new[] { -1f, 1f })
        {
            // Outer faces sit flush with the gap's edges, so the jambs narrow the way through by
            // 0.14 m.
            var at = new Vector3(side * (width - Casing) / 2, height / 2, 0);
            batch.Add(jamb, wood, Matrix4x4.CreateTranslation(at) * toRoom);
            batch.Collider(root, "Jamb", jamb.LocalBounds.Center, jamb.LocalBounds.Size, at);
        }
        batch.Add(assets.Box(new Vector3(width, Casing, Depth)), wood, Matrix4x4.CreateTranslation(0, height - Casing / 2, 0) * toRoom);
    }
}
