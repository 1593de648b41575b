using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Enemies;
using Porcelain.Game.Hiding;
using Porcelain.Game.Interaction;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Scenes.House.Hiding;

/// <summary>
/// Hides the player in one place after another, a fixed number of frames at each, so a scripted run can capture the
/// view from inside from the frame numbers alone: at each stop the player stands before the place with its room's
/// lamp on, finds it open, and gets in. At the first stop a monster comes to look at a noise just before the gap, and
/// passes the hidden player by, as it must when it did not see them go in.
/// </summary>
public sealed class HidingTour : Component
{
    // Its wings stand wide at once, as if opened before; the player gets in a frame later.
    private const int FramesToOpen = 1;

    // Frames into the first stop at which the monster hears something before the gap, and how far before it.
    private const int VisitAt = 40;
    private const float VisitBefore = 2.2f;

    public SceneObject Start = null!;
    public Rigidbody Body = null!;
    public PlayerHiding Hiding = null!;
    public HidingPlace[] Stops = [];
    public LightSwitch?[] Lamps = [];
    public int FramesPerStop = 300;
    public MonsterLead? Visitor;

    private int _frame;

    protected override void OnFrame()
    {
        var (stop, into) = (_frame / FramesPerStop, _frame % FramesPerStop);
        _frame++;
        if (stop >= Stops.Length) return;
        if (into == 0) StandBefore(stop);
        else if (into == FramesToOpen) Hiding.Enter(Stops[stop]);
        else if (stop == 0 && into == VisitAt) Visitor?.GoLook(InView(Stops[0]), LeadKind.Heard);
    }

    // A spot on the floor before the gap, along the way the hidden player looks.
    private static Vector3 InView(HidingPlace place) => place.Feet + Vector3.Transform(Vector3.UnitZ, place.Looking(0)) * VisitBefore;

    private void StandBefore(int stop)
    {
        Hiding.SceneObject.GetComponent<Concealment>()!.Leave();
        var place = Stops[stop];
        Engine.Log.Info($"Hiding stop {stop} from frame {_frame}: {place.SceneObject.Name}, out at {place.Out}");
        Start.Placement.Position = place.Out;
        Start.Placement.Rotation = place.Placement.Rotation;
        Body.Placement.LocalPosition = default;
        Body.Velocity = default;
        if (Lamps[stop] is { isOn: false } lamp) lamp.Interact();
        foreach (var wing in place.wings)
        {
            wing.SceneObject.GetComponent<AnimationController>()!.Play(AnimationStates.Open, 0, 1f);
            (wing.objectOpen, wing.objectOpenAdditional) = (true, true);
        }
    }
}
