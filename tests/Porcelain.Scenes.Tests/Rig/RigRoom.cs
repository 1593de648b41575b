using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Testing;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Rig;

namespace Porcelain.Scenes.Tests.Rig;

/// <summary>The player rig on a wide floor (top at y = 0), with whatever else a test places, run at 60 frames a second.</summary>
internal sealed class RigRoom
{
    private RigRoom(Vector3 start, float yaw, Action<SceneKit>? furnish)
    {
        Host = new HeadlessHost(new SceneCatalog(SceneKit.Scene("rig", kit =>
        {
            Block(kit, "Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
            furnish?.Invoke(kit);
            Parts = PlayerRig.Build(kit, start, yaw);
        })));
        Host.Engine.Start(0);
    }

    public HeadlessHost Host { get; }
    public PlayerRigParts Parts { get; private set; } = null!;
    public ScriptedInput Input => Host.Input;
    public Vector3 Feet => Parts.Body.Placement.Position;

    public static RigRoom At(Vector3 start, float yaw = 0, Action<SceneKit>? furnish = null) => new(start, yaw, furnish);

    /// <summary>A solid box around <paramref name="center"/>.</summary>
    public static void Block(SceneKit kit, string name, Vector3 center, Vector3 size) =>
        kit.Object(name, position: center).AddComponent<BoxCollider>(c => c.Size = size);

    public void Hold(float across, float ahead)
    {
        Input.SetAxis(AxisNames.Horizontal, across);
        Input.SetAxis(AxisNames.Vertical, ahead);
    }

    /// <summary>Runs frames for <paramref name="seconds"/> and gives the highest and lowest feet met.</summary>
    public (float Highest, float Lowest) RunSeconds(float seconds)
    {
        var (highest, lowest) = (float.MinValue, float.MaxValue);
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
        {
            Host.RunFrame();
            highest = MathF.Max(highest, Feet.Y);
            lowest = MathF.Min(lowest, Feet.Y);
        }
        return (highest, lowest);
    }
}
