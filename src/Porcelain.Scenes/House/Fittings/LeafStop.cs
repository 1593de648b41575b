using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Scenes.House.Fittings;

/// <summary>
/// Stops a swinging door leaf against the player, as a door stops against a body in its way: a pose of the swing that
/// would meet the player's capsule is taken back, and the swing holds there until the player steps out of the way. A
/// collider moved onto the player would shove them out by the shortest way, which near the end of a swing is through
/// the doorway or into the wall.
/// </summary>
public sealed class LeafStop : Component
{
    // Kept clear of the capsule by this much, so the physics never sees the two touch.
    private const float Clearance = 0.01f;

    public AnimationController Swing = null!;
    public BoxCollider Leaf = null!;

    private CapsuleCollider? _player;
    private Placement _hinge = null!;
    private Quaternion _freeRotation;
    private string _freeState = "";
    private float _freeTime;

    protected override void OnFirstFrame()
    {
        _player = Engine.FindWithTag(Tags.Player)?.GetComponent<CapsuleCollider>();
        _hinge = Swing.Placement;
        Remember();
    }

    // After the animation step has posed the leaf, before the next physics step sees it.
    protected override void OnLateFrame()
    {
        if (_player is null || !_player.SceneObject.ActiveInHierarchy || !Meets(_player))
        {
            Remember();
            return;
        }
        Swing.Play(_freeState, 0, _freeTime);
        _hinge.LocalRotation = _freeRotation;
    }

    private void Remember()
    {
        var state = Swing.GetCurrentStateInfo(0);
        (_freeState, _freeTime, _freeRotation) = (state.Name, state.NormalizedTime, _hinge.LocalRotation);
    }

    // The capsule stands upright, so on the floor plan it is a circle, and the leaf a rectangle.
    private bool Meets(CapsuleCollider player)
    {
        var middle = Leaf.Placement.InverseTransformPoint(player.SceneObject.Placement.Position) - Leaf.Center;
        var halfLeaf = new Vector2(Leaf.Size.X, Leaf.Size.Z) / 2;
        var outside = Vector2.Max(Vector2.Abs(new Vector2(middle.X, middle.Z)) - halfLeaf, Vector2.Zero);
        return outside.Length() < player.Radius + Clearance;
    }
}
