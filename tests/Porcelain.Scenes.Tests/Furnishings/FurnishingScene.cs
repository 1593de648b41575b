using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Game.Interaction;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Tests.Furnishings;

/// <summary>A floor to stand furnishings on, loaded as a scene so every template is built as in the game; one physics step a frame.</summary>
internal static class FurnishingScene
{
    public static HeadlessHost Load(Action<SceneKit, SceneObject> furnish)
    {
        var host = new HeadlessHost(new SceneCatalog(SceneKit.Scene("furnished", kit =>
        {
            var room = kit.Object("Room");
            room.AddComponent<BoxCollider>(c =>
            {
                c.Center = new Vector3(0, -0.1f, 0);
                c.Size = new Vector3(12, 0.2f, 12);
            });
            furnish(kit, room);
        })), frameTime: 0.02f);
        host.Engine.Start(0);
        return host;
    }

    /// <summary>An eye at <paramref name="position"/> looking at <paramref name="target"/> that clicks furniture with E.</summary>
    public static void ClickingEye(SceneKit kit, Vector3 position, Vector3 target)
    {
        var eye = kit.MainCamera("Eye", position, target).SceneObject;
        eye.AddComponent<SimplePlayerUse>(u =>
        {
            u.mainCamera = eye;
            u.flashlight = kit.Object("Flashlight", eye);
            u.OpenClose = Key.E;
        });
    }

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Degrees(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * 180 / MathF.PI;
}
