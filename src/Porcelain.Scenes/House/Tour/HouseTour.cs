using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.Scenes.House.Tour;

/// <summary>
/// Walks the player's body from stop to stop, a fixed number of frames at each, so that a scripted run can capture
/// every room from the frame numbers alone.
/// </summary>
public sealed class HouseTour : Component
{
    public SceneObject start = null!;
    public Rigidbody body = null!;
    public TourStop[] stops = [];
    public int framesPerStop = 40;

    private int _frame;

    protected override void OnFrame()
    {
        if (_frame % framesPerStop == 0 && _frame / framesPerStop < stops.Length) Visit(stops[_frame / framesPerStop]);
        _frame++;
    }

    private void Visit(TourStop stop)
    {
        Engine.Log.Info($"Tour stop {_frame / framesPerStop} from frame {_frame + 1}: {stop.Name}");
        start.Placement.Position = stop.At;
        start.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, stop.Yaw);
        body.Placement.LocalPosition = default;
        body.Velocity = default;
        if (stop.TurnOn is { isOn: false } light) light.Interact();
    }
}
