using Porcelain.Engine.Core;

namespace Porcelain.Game.Run;

/// <summary>The game-over panel's buttons: play the game again or go back to the main menu.</summary>
public sealed class RetryButton : Component
{
    public void OnRetry() => Engine.Scenes.Load(1);

    public void OnMenu() => Engine.Scenes.Load(0);
}
