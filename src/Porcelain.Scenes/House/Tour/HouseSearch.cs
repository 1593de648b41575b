using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Hiding;
using Porcelain.Game.Interaction;

namespace Porcelain.Scenes.House.Tour;

/// <summary>
/// Scripts a lost chase for screenshots: the monster, turned to face the player, sees them and gives chase; the player
/// slips out of its sight, and a moment later hides by the wardrobe with the lamp on, where the monster, which did not
/// see them go in, comes to search the place it saw them last, looks about and goes back to its patrol.
/// </summary>
public sealed class HouseSearch : Component
{
    // Out of sight longer than the monster counts as seeing them go in.
    private const double SlipsAwayAt = 0.3, HidesAt = 1.6;

    public SceneObject Start = null!;
    public Rigidbody Body = null!;
    public SceneObject Monster = null!;
    public Vector3 SeenAt, OutOfSight, HidesBy;
    public float HidingYaw;
    public LightSwitch Lamp = null!;

    private double _begun;
    private int _step;

    protected override void OnFirstFrame()
    {
        _begun = Time.Time;
        var toPlayer = (SeenAt - Monster.Placement.Position) with { Y = 0 };
        Monster.Placement.Rotation = Placement.AxisAngle(Placement.WorldUp, MathF.Atan2(toPlayer.X, toPlayer.Z) * (180f / MathF.PI));
        StandAt(SeenAt, MathF.Atan2(-toPlayer.X, -toPlayer.Z) * (180f / MathF.PI));
    }

    protected override void OnFrame()
    {
        var since = Time.Time - _begun;
        if (_step == 0 && since >= SlipsAwayAt)
        {
            StandAt(OutOfSight, 0);
            _step++;
        }
        else if (_step == 1 && since >= HidesAt)
        {
            var place = Engine.CreateObject("Hiding spot");
            place.Placement.Position = HidesBy;
            var concealment = Body.GetComponent<Concealment>() ?? Body.SceneObject.AddComponent<Concealment>();
            concealment.Hide(place, () => { });
            StandAt(HidesBy, HidingYaw);
            Lamp.Interact();
            _step++;
        }
    }

    private void StandAt(Vector3 at, float yaw)
    {
        Start.Placement.Position = at;
        Start.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, yaw);
        Body.Placement.LocalPosition = default;
        Body.Velocity = default;
    }
}
