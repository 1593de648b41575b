using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>The wooden casing around an open archway, deeper than the wall so it hides the cut ends of both skins.</summary>
public static class ArchFrame
{
    private const float Casing = 0.07f, Depth = 2 * RoomShell.Skin + 0.03f;

    public static SceneObject Build(SceneKit kit, SceneObject parent, WallPoint place)
    {
        var assets = kit.Assets;
        var wood = HouseLook.Woodwork(assets);
        var width = OpeningSize.Width(OpeningKind.Arch);
        var height = OpeningSize.Height(OpeningKind.Arch);
        var root = kit.Object("Arch", parent, new Vector3(place.Centre.X, 0, place.Centre.Y));
        root.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, place.FacingYaw);
        var jamb = assets.Box(new Vector3(Casing, height, Depth));
        kit.Solid(root, "Left jamb", jamb, wood, new Vector3(-(width - Casing) / 2, height / 2, 0));
        kit.Solid(root, "Right jamb", jamb, wood, new Vector3((width - Casing) / 2, height / 2, 0));
        kit.Drawn(root, "Head", assets.Box(new Vector3(width, Casing, Depth)), wood, new Vector3(0, height - Casing / 2, 0));
        return root;
    }
}
