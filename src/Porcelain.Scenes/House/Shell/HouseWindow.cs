using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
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

    public static SceneObject Build(SceneKit kit, SceneObject parent, WallPoint place)
    {
        var assets = kit.Assets;
        var wood = HouseLook.Woodwork(assets);
        const float width = OpeningSize.WindowWidth, sill = OpeningSize.WindowSill, top = OpeningSize.WindowTop;
        var middle = (sill + top) / 2;
        var root = kit.Object("Window", parent, new Vector3(place.Centre.X, 0, place.Centre.Y));
        // The root's +z looks into the room, its x runs along the wall.
        root.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, place.FacingYaw);

        var depth = RoomShell.Skin + Proud;
        var frontZ = depth / 2;
        var upright = assets.Box(new Vector3(Casing, top - sill + 2 * Casing, depth));
        kit.Drawn(root, "Left casing", upright, wood, new Vector3(-(width + Casing) / 2, middle, frontZ));
        kit.Drawn(root, "Right casing", upright, wood, new Vector3((width + Casing) / 2, middle, frontZ));
        var across = assets.Box(new Vector3(width + 2 * Casing, Casing, depth));
        kit.Drawn(root, "Head casing", across, wood, new Vector3(0, top + Casing / 2, frontZ));
        kit.Drawn(root, "Sill", assets.Box(new Vector3(width + 2 * Casing + 0.06f, 0.04f, depth + 0.08f)), wood,
            new Vector3(0, sill - 0.02f, frontZ + 0.04f));
        kit.Drawn(root, "Upright bar", assets.Box(new Vector3(Bar, top - sill, Bar)), wood, new Vector3(0, middle, RoomShell.Skin / 2));
        kit.Drawn(root, "Cross bar", assets.Box(new Vector3(width, Bar, Bar)), wood, new Vector3(0, sill + (top - sill) * 0.6f, RoomShell.Skin / 2));

        // The pane is not drawn (the renderer has no glass), but nobody climbs out.
        root.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, middle, RoomShell.Skin / 2);
            c.Size = new Vector3(width, top - sill, RoomShell.Skin);
        });
        kit.Drawn(root, "Night", assets.Box(new Vector3(NightWidth, NightHeight, 0.05f)), HouseLook.Night(assets),
            new Vector3(0, NightHeight / 2 - 0.3f, -NightDistance), 180);
        return root;
    }
}
