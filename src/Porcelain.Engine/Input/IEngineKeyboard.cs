namespace Porcelain.Engine.Input;

/// <summary>The engine's own keyboard, apart from the input layer: only what the debug keys need.</summary>
public interface IEngineKeyboard
{
    /// <summary>Whether <paramref name="key"/> went down this frame.</summary>
    bool WentDown(Key key);
}
