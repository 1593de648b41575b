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

    public SceneObject eye = null!;

    /// <summary>Where the eye stands and the point it looks at, in world space, in the order Tab visits them.</summary>
    public (Vector3 From, Vector3 At)[] views = [];

    private int current;

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(NextViewKey) || views.Length == 0) return;
        current = (current + 1) % views.Length;
        var (from, at) = views[current];
        eye.Placement.SetPositionAndRotation(from, Placement.LookRotation(at - from, Placement.WorldUp));
    }
}
