/*
 * Checks how SimplePlayerController walks, runs, looks and sinks on a ledge scene run by
 * HeadlessHost. The constructor starts the scene, whose Build method fills _walker and _camera,
 * and lets half a second pass so that a test begins with a settled body. A test then sets axes or
 * keys, runs frames and compares placements. Input stays set until it is changed, so the order of
 * input and frames decides what is measured.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Movement;

namespace Porcelain.Game.Tests.Movement;

public sealed class ControllerWalkerTests
{
    private const float FrameTime = 1f / 60f;

    private readonly HeadlessHost _host;
    /// <summary>
    /// Null only until Build assigns it during Start in the constructor, so test bodies can use it
    /// without a check.
    /// </summary>
    private SimplePlayerController _walker = null!;
    private Camera _camera = null!;

    // A walker on a ledge 2 high, two units from its edge at z = 2, above a floor at y = 0.
    public ControllerWalkerTests()
    {
        _host = new HeadlessHost(new SceneCatalog(new SceneDefinition("ledge", Build)), frameTime: FrameTime);
        _host.Engine.Start(0);
        _host.RunSeconds(0.5f);
    }

    private SceneObject Body => _walker.SceneObject;

    private void Build(GameEngine engine)
    {
        BodyRig.Box(engine, "Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        // Centred at y = 1 and z = -2 with sizes 2 and 8, the box has its top at y = 2 and spans z
        // from -6 to 2. That leaves room to run 3 units toward -z.
        BodyRig.Box(engine, "Ledge", new Vector3(0, 1, -2), new Vector3(4, 2, 8));
        var body = engine.CreateObject("Body");
        body.Placement.Position = new Vector3(0, 2, 0);
        _walker = body.AddComponent<SimplePlayerController>();
        // Nothing here adds a CharacterController, so it has to be on the body once the walker has
        // been added.
        body.GetComponent<CharacterController>()!.Center = new Vector3(0, 1, 0);
        var head = body.CreateChild("Camera");
        head.Placement.LocalPosition = new Vector3(0, 1.7f, 0);
        _camera = head.AddComponent<Camera>();
        _walker.playerCamera = _camera;
    }

    [Theory]
    [InlineData(false, 1.15f)]
    [InlineData(true, 4f)]
    public void Full_stick_walks_at_1_15_and_runs_at_4_with_left_shift(bool run, float speed)
    {
        if (run) _host.Input.Hold(Key.LeftShift);
        _host.Input.SetAxis(AxisNames.Vertical, -1);
        // This half second keeps the start of the walk out of the measurement. The next 0.25 s
        // must cover 4 * 0.25 = 1 unit running, or 0.2875 walking.
        _host.RunSeconds(0.5f);
        var before = Body.Placement.Position;

        _host.RunSeconds(0.25f);

        Assert.Equal(speed * 0.25f, before.Z - Body.Placement.Position.Z, 3);
        Assert.Equal(before.Y, Body.Placement.Position.Y, 3);
    }

    [Theory]
    [InlineData(1f, -60f)]
    [InlineData(-1f, 60f)]
    public void Pitch_stops_at_60_degrees_up_or_down(float lookAxis, float pitch)
    {
        // Thirty frames of strong input push well against the limit, so the result shows the stop
        // and not the look speed. Looking up is a negative pitch.
        _host.Input.SetAxis(AxisNames.MouseY, lookAxis * 10);
        _host.RunFrames(30);

        var expected = Placement.AxisAngle(Vector3.UnitX, pitch);
        Assert.True(Quaternion.Dot(expected, _camera.Placement.LocalRotation) > 0.99999f, $"{_camera.Placement.LocalRotation}");
        Assert.Equal(MathF.Sign(lookAxis), MathF.Sign(_camera.Placement.Forward.Y));
        Assert.Equal((CursorLockState.Locked, false), (_host.Engine.Input.CursorLock, _host.Engine.Input.CursorVisible));
    }

    [Fact]
    public void Standing_on_the_ground_adds_no_gravity_and_does_not_move()
    {
        var before = Body.Placement.Position;
        _host.RunSeconds(2);
        Assert.Equal(before, Body.Placement.Position);
    }

    [Fact]
    public void Off_the_ledge_the_body_sinks_at_a_steady_gravity_times_frame_time()
    {
        _host.Input.SetAxis(AxisNames.Vertical, 1);
        _host.Input.Hold(Key.LeftShift);
        // At 4 units a second, 70 frames cover up to 4.67 units, well past the edge 2 units away.
        _host.RunFrames(70);
        _host.Input.SetAxis(AxisNames.Vertical, 0);
        _host.RunFrames(2);

        var drops = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            var y = Body.Placement.Position.Y;
            _host.RunFrame();
            drops.Add(y - Body.Placement.Position.Y);
        }

        // Equal drops mean that the sinking speed does not build up: 150 / 3600 is about 0.0417 a
        // frame. A fall of 2 takes 48 such frames, so the samples must be taken before the floor
        // is reached.
        Assert.All(drops, drop => Assert.Equal(150f * FrameTime * FrameTime, drop, 4));
        _host.RunSeconds(2);
        Assert.Equal(0f, Body.Placement.Position.Y, 1);
    }

    [Fact]
    public void With_a_frame_time_of_0_the_body_stays_put_but_still_looks_and_turns()
    {
        var before = Body.Placement.Position;
        _host.FrameTime = 0;
        _host.Input.SetAxis(AxisNames.Vertical, 1);
        // The expected heading is 45 degrees, so one unit of the axis turns the body by 2 degrees,
        // whatever the frame time.
        _host.Input.SetAxis(AxisNames.MouseX, 45f / 2);
        _host.Input.SetAxis(AxisNames.MouseY, 5);

        _host.RunFrame();

        Assert.Equal(before, Body.Placement.Position);
        Assert.Equal(new Vector3(MathF.Sqrt(0.5f), 0, MathF.Sqrt(0.5f)).X, Body.Placement.Forward.X, 4);
        Assert.True(_camera.Placement.Forward.Y > 0.1f, "the view tipped up");
    }
}
