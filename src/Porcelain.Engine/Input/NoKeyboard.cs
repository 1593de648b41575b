namespace Porcelain.Engine.Input;

/// <summary>A keyboard on which no key ever goes down.</summary>
public sealed class NoKeyboard : IEngineKeyboard
{
    /// <summary>The one keyboard every engine without keys can share.</summary>
    public static NoKeyboard Instance { get; } = new();

    /// <inheritdoc/>
    public bool WentDown(Key key) => false;
}
