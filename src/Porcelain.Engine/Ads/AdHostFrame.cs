using Porcelain.Engine.Core;

namespace Porcelain.Engine.Ads;

/// <summary>
/// One frame of a host that shows adverts. While a full-screen advert covers the window the game is suspended, as
/// a phone suspends an app behind one: no engine frame runs, only the SDK's clock moves, and the host still draws.
/// </summary>
public static class AdHostFrame
{
    /// <summary>Runs the engine frame unless an advert suspends the game; true when the engine frame ran.</summary>
    public static bool Run(GameEngine engine, float realDeltaSeconds, Action? draw = null)
    {
        if (engine.Systems.Find<AdSdk>() is { SuspendsGame: true } ads)
        {
            ads.AdvanceClock(Math.Clamp(realDeltaSeconds, 0f, GameTime.MaxFrameTime));
            draw?.Invoke();
            return false;
        }
        engine.RunFrame(realDeltaSeconds, draw);
        return true;
    }
}
