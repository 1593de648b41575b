using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.Scenes.Records;

/// <summary>Sets the player down in the way out's volume once the night has lasted <see cref="AfterSeconds"/> of game time.</summary>
public sealed class WayOutWalk : Component
{
    public float AfterSeconds = 3f;
    public SceneObject Start = null!;
    public Rigidbody Body = null!;
    public SceneObject WayOut = null!;

    private float _played;

    protected override void OnFrame()
    {
        if (_played > AfterSeconds) return;
        _played += Time.DeltaTime;
        if (_played <= AfterSeconds) return;
        Start.Placement.Position = WayOut.Placement.Position;
        Body.Placement.LocalPosition = default;
        Body.Velocity = default;
    }
}
