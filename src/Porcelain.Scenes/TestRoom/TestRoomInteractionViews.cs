using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// Tab steps the room's fixed camera to the next place to stand and look from, so each usable thing can be tried
/// with E before the room has a walking player.
/// </summary>
public sealed class TestRoomInteractionViews : Component
{
    public const Key NextViewKey = Key.Tab;

    [field: Stored] public SceneObject Eye { get; set; } = null!;

    /// <summary>Where the eye stands and the point it looks at, in world space, in the order Tab visits them.</summary>
    [field: Stored] public (Vector3 From, Vector3 At)[] Views { get; set; } = [];

    private int _current;

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(NextViewKey) || Views.Length == 0) return;
        _current = (_current + 1) % Views.Length;
        var (from, at) = Views[_current];
        Eye.Placement.SetPositionAndRotation(from, Placement.LookRotation(at - from, Placement.WorldUp));
    }
}
