using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Scenes.TestRoom;

/// <summary>A developer's key that ends the run at once, so the game-over panel can be tried before monsters exist.</summary>
public sealed class GameOverDebugKey : Component
{
    public const Key EndRunKey = Key.F9;

    public SceneObject panel = null!;
    public SceneObject joystick = null!;

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(EndRunKey)) return;
        panel.SetActive(true);
        joystick.SetActive(false);
        Input.CursorLock = CursorLockState.Unlocked;
    }
}
