using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Hiding;
using Porcelain.Game.Interaction;

namespace Porcelain.Scenes.House.Hiding;

/// <summary>
/// Hides the player in one place after another, a fixed number of frames at each, so a scripted run can capture the
/// view from inside from the frame numbers alone: at each stop the player stands before the place with its room's
/// lamp on, opens it, and a second later gets in.
/// </summary>
public sealed class HidingTour : Component
{
    // The furniture takes a click once its short shut state has played; the wings then swing open in 0.8 s.
    private const int FramesToClick = 10, FramesToOpen = 70;

    public SceneObject Start = null!;
    public Rigidbody Body = null!;
    public PlayerHiding Hiding = null!;
    public HidingPlace[] Stops = [];
    public LightSwitch?[] Lamps = [];
    public int FramesPerStop = 300;

    private int _frame;

    protected override void OnFrame()
    {
        var (stop, into) = (_frame / FramesPerStop, _frame % FramesPerStop);
        _frame++;
        if (stop >= Stops.Length) return;
        if (into == 0) StandBefore(stop);
        else if (into == FramesToClick) Open(Stops[stop]);
        else if (into == FramesToOpen) Hiding.Enter(Stops[stop]);
    }

    private void StandBefore(int stop)
    {
        Hiding.SceneObject.GetComponent<Concealment>()!.Leave();
        var place = Stops[stop];
        Engine.Log.Info($"Hiding stop {stop} from frame {_frame}: {place.SceneObject.Name} in {place.SceneObject.Parent?.Name}");
        Start.Placement.Position = place.Out;
        Start.Placement.Rotation = place.Placement.Rotation;
        Body.Placement.LocalPosition = default;
        Body.Velocity = default;
        if (Lamps[stop] is { isOn: false } lamp) lamp.Interact();
    }

    private static void Open(HidingPlace place)
    {
        if (place.wings.Length > 0 && !place.CanEnter) place.wings[0].SceneObject.SendMessage("ObjectClicked");
    }
}
