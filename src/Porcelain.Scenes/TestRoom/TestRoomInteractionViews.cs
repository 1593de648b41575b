using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Scenes.Rig;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// Tab stands the player at the next place to look from, with the look held still on the thing to try with E; Tab
/// past the last view gives the look back, with the player where they stood before the first view.
/// </summary>
public sealed class TestRoomInteractionViews : Component
{
    public const Key NextViewKey = Key.Tab;

    [field: Stored] public PlayerRigParts Player { get; set; } = null!;

    /// <summary>Where the player stands on the floor and the point they look at, in world space, in the order Tab visits them.</summary>
    [field: Stored] public (Vector3 Stand, Vector3 At)[] Views { get; set; } = [];

    // 0 while the player walks free; otherwise the view shown, from 1.
    private int _current;
    private Vector3 _walkedStart, _walkedBody;
    private Quaternion _walkedTurn;

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(NextViewKey) || Views.Length == 0) return;
        if (_current == 0) Remember();
        _current = (_current + 1) % (Views.Length + 1);
        if (_current == 0) WalkOn();
        else Stand(Views[_current - 1]);
    }

    private void Remember()
    {
        _walkedStart = Player.Start.Placement.Position;
        _walkedTurn = Player.Start.Placement.Rotation;
        _walkedBody = Player.Body.Placement.LocalPosition;
        Player.Look.Enabled = false;
    }

    private void WalkOn()
    {
        Player.Start.Placement.SetPositionAndRotation(_walkedStart, _walkedTurn);
        Player.Body.Placement.LocalPosition = _walkedBody;
        Player.Rigidbody.Velocity = Vector3.Zero;
        Player.Look.Enabled = true;
    }

    // The feet at the view's place, the body turned towards the thing and the head tipped onto it.
    private void Stand((Vector3 Stand, Vector3 At) view)
    {
        var (feet, at) = view;
        var ahead = at - (feet + Player.Camera.Placement.LocalPosition);
        var level = new Vector2(ahead.X, ahead.Z).Length();
        var yaw = MathF.Atan2(ahead.X, ahead.Z) * (180f / MathF.PI);
        var pitch = MathF.Atan2(-ahead.Y, level) * (180f / MathF.PI);
        Player.Start.Placement.SetPositionAndRotation(feet, Placement.AxisAngle(Placement.WorldUp, yaw));
        Player.Body.Placement.LocalPosition = Vector3.Zero;
        Player.Body.Placement.LocalRotation = Quaternion.Identity;
        Player.Camera.Placement.LocalRotation = Placement.AxisAngle(Vector3.UnitX, pitch);
        Player.Rigidbody.Velocity = Vector3.Zero;
    }
}
