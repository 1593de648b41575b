using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Game.Run;

/// <summary>Keeps the cursor free in scenes that are all buttons (menus, end screens).</summary>
public sealed class cursor : Component
{
    protected override void OnPhysicsStep() => Input.CursorLock = CursorLockState.Unlocked;
}
