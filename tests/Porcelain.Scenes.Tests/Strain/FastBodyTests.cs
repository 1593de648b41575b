using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Rig;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Scenes.Tests.Strain;

/// <summary>The real player rig in the test house, running flat out at a wall whatever the speed and the frame time.</summary>
public sealed class FastBodyTests
{
    [Theory]
    [InlineData(9f, 1f / 60f)]
    [InlineData(9f, 1f / 3f)]
    [InlineData(40f, 1f / 3f)]
    [InlineData(150f, 1f / 3f)]
    // A stall of seconds counts as a third of one.
    [InlineData(150f, 5f)]
    public void The_player_running_at_a_wall_stays_in_its_room(float speed, float frameTime)
    {
        PlayerRigParts? rig = null;
        var start = TestHouse.RoomCentre(2, 2);
        using var host = new HeadlessHost(new SceneCatalog(SceneKit.Scene("test house", kit =>
        {
            TestHouse.Build(kit.Engine);
            // 60 degrees right of north: it meets the east wall well clear of the doorway in its middle.
            rig = PlayerRig.Build(kit, start + new Vector3(0, 0.05f, 0), 60);
        })), frameTime);
        host.Engine.Start(0);
        rig!.Movement.speed = speed;
        rig.Movement.runSpeed = speed;
        host.Input.SetAxis(AxisNames.Vertical, 1);
        host.Input.Hold(Key.LeftShift);

        for (var frame = 0; frame < 60; frame++)
        {
            host.RunFrame();
            var at = rig.Body.Placement.Position;
            Assert.True(at.Y > -0.05f && MathF.Abs(at.X - start.X) < TestHouse.RoomSize / 2 && MathF.Abs(at.Z - start.Z) < TestHouse.RoomSize / 2,
                $"the player left its room for {at} in frame {frame}");
        }
        Assert.True(Flat(rig.Body.Placement.Position - start).Length() > 2, "the player never ran");
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
