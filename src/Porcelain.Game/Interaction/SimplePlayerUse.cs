using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;

namespace Porcelain.Game.Interaction;

/// <summary>On the use key, clicks the furniture piece straight ahead within reach; a second key shows or hides a flashlight.</summary>
public sealed class SimplePlayerUse : Component
{
    private const float Reach = 2.3f;

    public SceneObject mainCamera = null!;
    public SceneObject flashlight = null!;
    public Key OpenClose;
    public Key Flashlight;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(OpenClose)) RaycastCheck();
        if (Input.GetKeyDown(Flashlight)) flashlight.SetActive(!flashlight.ActiveSelf);
    }

    private void RaycastCheck() => Aimed()?.SceneObject.SendMessage("ObjectClicked");

    /// <summary>The piece of furniture the use key would click now, or null.</summary>
    public SimpleOpenClose? Aimed()
    {
        var eye = mainCamera.Placement;
        return PhysicsWorld.Of(Engine).Raycast(eye.Position, eye.Forward, Reach, out var hit)
            ? hit.Collider.SceneObject.GetComponent<SimpleOpenClose>()
            : null;
    }
}
