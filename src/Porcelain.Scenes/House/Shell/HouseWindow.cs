using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// A window in an outside wall: a wooden frame and cross bars on the inside, a pane that stops the player, and the
/// night a little way beyond it.
/// </summary>
public static class HouseWindow
{
    private const float Bar = 0.05f, Casing = 0.07f, Proud = 0.03f, NightDistance = 2f, NightWidth = 3f, NightHeight = 3.2f;

    public static void Build(SceneKit kit, SceneObject parent, WallPoint place, StaticBatch batch)
    {
        var assets = kit.Assets;
        var wood = HouseLook.Woodwork(assets);
        const float Width = OpeningSize.WindowWidth, Sill = OpeningSize.WindowSill, Top = OpeningSize.WindowTop;
        var middle = (Sill + Top) / 2;
        // The window's own space: +z looks into the room, x runs along the wall.
        var toRoom = Matrix4x4.CreateFromQuaternion(Placement.AxisAngle(Placement.WorldUp, place.FacingYaw))
            * Matrix4x4.CreateTranslation(place.Centre.X, 0, place.Centre.Y);
        void Part(Mesh mesh, Material material, Vector3 at) => batch.Add(mesh, material, Matrix4x4.CreateTranslation(at) * toRoom);

        var depth = RoomShell.Skin + Proud;
        var frontZ = depth / 2;
        var upright = assets.Box(new Vector3(Casing, Top - Sill + 2 * Casing, depth));
        Part(upright, wood, new Vector3(-(Width + Casing) / 2, middle, frontZ));
        Part(upright, wood, new Vector3((Width + Casing) / 2, middle, frontZ));
        var across = assets.Box(new Vector3(Width + 2 * Casing, Casing, depth));
        Part(across, wood, new Vector3(0, Top + Casing / 2, frontZ));
        Part(assets.Box(new Vector3(Width + 2 * Casing + 0.06f, 0.04f, depth + 0.08f)), wood,
            new Vector3(0, Sill - 0.02f, frontZ + 0.04f));
        Part(assets.Box(new Vector3(Bar, Top - Sill, Bar)), wood, new Vector3(0, middle, RoomShell.Skin / 2));
        Part(assets.Box(new Vector3(Width, Bar, Bar)), wood, new Vector3(0, Sill + (Top - Sill) * 0.6f, RoomShell.Skin / 2));

        // The pane is not drawn (the renderer has no glass), but nobody climbs out.
        batch.Collider(parent, "Window pane", new Vector3(0, middle, RoomShell.Skin / 2), new Vector3(Width, Top - Sill, RoomShell.Skin),
            place.Centre.OnFloor(), place.FacingYaw);
        // Turned about, so the picture reads the right way round from the room.
        batch.Add(assets.Box(new Vector3(NightWidth, NightHeight, 0.05f)), HouseLook.Night(assets),
            Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, NightHeight / 2 - 0.3f, -NightDistance) * toRoom);
    }
}
