using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Interaction;

namespace Porcelain.Scenes.House.Tour;

/// <summary>
/// Walks the player's body from stop to stop, a fixed number of frames at each, so that a scripted run can capture
/// every room from the frame numbers alone. The doors it is given are opened on its first frame.
/// </summary>
public sealed class HouseTour : Component
{
    public SceneObject Start = null!;
    public Rigidbody Body = null!;
    public TourStop[] Stops = [];
    public int FramesPerStop = 40;
    public Door[] OpenFirst = [];

    private int _frame;

    protected override void OnFrame()
    {
        if (_frame == 0)
            foreach (var door in OpenFirst) door.Interact();
        if (_frame % FramesPerStop == 0 && _frame / FramesPerStop < Stops.Length) Visit(Stops[_frame / FramesPerStop]);
        _frame++;
    }

    private void Visit(TourStop stop)
    {
        Engine.Log.Info($"Tour stop {_frame / FramesPerStop} from frame {_frame + 1}: {stop.Name}");
        Start.Placement.Position = stop.At;
        Start.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, stop.Yaw);
        Body.Placement.LocalPosition = default;
        Body.Velocity = default;
        if (stop.TurnOn is { isOn: false } light) light.Interact();
    }
}
