using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Interaction;

namespace Porcelain.Scenes.House.Furniture;

/// <summary>
/// Keeps a pickup inside a piece of furniture out of reach until the piece is opened. Its volume reaches out in front
/// of the piece, to the player who opened it, and counts only while the piece stands open.
/// </summary>
public sealed class HeldPickup : Component
{
    public SimpleOpenClose Piece = null!;
    public Collider Reach = null!;

    protected override void OnFrame() => Reach.Enabled = Piece.objectOpen;
}
