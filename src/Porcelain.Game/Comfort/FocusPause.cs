using Porcelain.Engine.Core;
using Porcelain.Game.Run;

namespace Porcelain.Game.Comfort;

/// <summary>Pauses the game as Escape would when the window loses the focus, so switching away never costs a life.</summary>
public sealed class FocusPause : Component
{
    public PauseMenu pauseMenu = null!;

    private bool _hadFocus = true;

    protected override void OnFrame()
    {
        var focused = Engine.Application.HasFocus;
        // Only the moment of loss pauses: coming back leaves the pause panel up for the player to resume.
        if (_hadFocus && !focused && !PauseMenu.PauseGame) pauseMenu.Pause();
        _hadFocus = focused;
    }
}
