namespace Porcelain.Engine.Input;

/// <summary>The engine's own keyboard, apart from the touch-input layer: only what the debug keys need.</summary>
public interface IEngineKeyboard
{
    bool WentDown(Key key);
}
