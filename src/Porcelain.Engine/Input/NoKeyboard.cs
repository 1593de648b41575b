namespace Porcelain.Engine.Input;

/// <summary>A keyboard on which no key ever goes down.</summary>
public sealed class NoKeyboard : IEngineKeyboard
{
    public static NoKeyboard Instance { get; } = new();

    public bool WentDown(Key key) => false;
}
