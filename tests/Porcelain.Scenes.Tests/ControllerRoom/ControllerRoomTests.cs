using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Input;
using Porcelain.Scenes.ControllerRoom;

namespace Porcelain.Scenes.Tests.ControllerRoom;

/// <summary>The cellar as the catalog builds it, walked by its character-controller walker at 60 frames a second.</summary>
public sealed class ControllerRoomTests
{
    private readonly HeadlessHost _host = new(GameScenes.Catalog());

    public ControllerRoomTests()
    {
        _host.Engine.Start(_host.Engine.Scenes.Catalog.IndexOf(ControllerRoomScene.Name));
        _host.RunSeconds(0.5f);
    }

    private Vector3 Feet => _host.Engine.Roots.Single(o => o.Name == "Walker").Placement.Position;

    [Fact]
    public void The_walker_runs_to_the_ramp_climbs_it_onto_the_ledge_and_sinks_steadily_off_its_edge()
    {
        Assert.InRange(Feet.Y, 0f, 0.05f);
        _host.Input.Hold(Key.LeftShift);
        Hold(across: 1, ahead: 0, seconds: 1);
        Hold(across: 0, ahead: 1, seconds: 2.5f);
        Hold(across: -1, ahead: 0, seconds: 2.5f);
        Assert.True(Feet.Y > ControllerRoomScene.LedgeTop - 0.05f && Feet.X < ControllerRoomScene.LedgeEast, $"not up on the ledge: {Feet}");

        _host.Input.Release(Key.LeftShift);
        Hold(across: 0, ahead: -1, seconds: 0);
        var drops = new List<float>();
        while (Feet.Z > ControllerRoomScene.LedgeFront - 1 && drops.Count < 600)
        {
            var y = Feet.Y;
            _host.RunFrame();
            if (Feet.Y < y - 1e-4f) drops.Add(y - Feet.Y);
        }
        // Once the capsule's round foot has slid off the edge, the last frames of the fall, but the landing, sink alike.
        Assert.All(drops.SkipLast(1).TakeLast(15), d => Assert.Equal(150f / 3600f, d, 4));
        Assert.InRange(Feet.Y, 0f, 0.05f);
    }

    private void Hold(float across, float ahead, float seconds)
    {
        _host.Input.SetAxis(AxisNames.Horizontal, across);
        _host.Input.SetAxis(AxisNames.Vertical, ahead);
        _host.RunSeconds(seconds);
    }
}
