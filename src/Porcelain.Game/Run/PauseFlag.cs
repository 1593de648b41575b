namespace Porcelain.Game.Run;

/// <summary>The engine's pause flag behind <see cref="PauseMenu.PauseGame"/>.</summary>
internal sealed class PauseFlag
{
    /// <summary>Set while the game is paused.</summary>
    public bool IsSet { get; set; }
}
