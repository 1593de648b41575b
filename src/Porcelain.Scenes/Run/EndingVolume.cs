using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Records;
using Porcelain.Game.Run;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Run;

/// <summary>The way out: a doorway of pale dawn light with a volume before it that finishes the run and its tally.</summary>
public static class EndingVolume
{
    /// <summary>Builds it on the floor at <paramref name="position"/>, facing along the root's -z, turned by <paramref name="yaw"/> degrees.</summary>
    public static Ending Build(SceneKit kit, SceneObject parent, Vector3 position, float yaw, SceneObject endScreen, SceneObject playerBody,
        NightTally tally)
    {
        var root = kit.Object("Way out", parent, position);
        root.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, yaw);
        kit.Drawn(root, "Dawn", kit.Assets.Box(new Vector3(0.9f, 2.05f, 0.02f)), RunLook.Dawn(kit.Assets), new Vector3(0, 1.025f, 0.3f));
        kit.PointLight(kit.Object("Dawn glow", root, new Vector3(0, 1.2f, 0)), new RenderColor(1f, 0.9f, 0.7f), intensity: 0.9f, range: 3f);
        root.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Center = new Vector3(0, 1, 0);
            c.Size = new Vector3(0.9f, 2, 0.5f);
        });
        var ending = root.AddComponent<Ending>(e =>
        {
            e._end = endScreen;
            e._player = playerBody;
        });
        ending.Reached.Subscribe(tally.Finish);
        return ending;
    }
}
