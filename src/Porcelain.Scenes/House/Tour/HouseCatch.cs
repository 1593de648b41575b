using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Run;

namespace Porcelain.Scenes.House.Tour;

/// <summary>
/// Scripts the last blow for screenshots: on its first frame the player is hit down to 25 health and set three steps
/// before the monster, facing it; the monster sees the player, comes for them and its touch kills.
/// </summary>
public sealed class HouseCatch : Component
{
    private const float StepsAway = 3f;

    public Player Player = null!;
    public SceneObject Start = null!;
    public Rigidbody Body = null!;
    public SceneObject Monster = null!;

    protected override void OnFirstFrame()
    {
        Player.TakeDamage(Player.maxHealth - 25);
        var ahead = Vector3.Normalize(Monster.Placement.Forward with { Y = 0 });
        Start.Placement.Position = Monster.Placement.Position + ahead * StepsAway;
        Start.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, MathF.Atan2(-ahead.X, -ahead.Z) * (180f / MathF.PI));
        Body.Placement.LocalPosition = default;
        Body.Velocity = default;
    }
}
