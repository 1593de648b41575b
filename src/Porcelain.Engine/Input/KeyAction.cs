namespace Porcelain.Engine.Input;

/// <summary>The things a player does with the keyboard whose keys can be rebound.</summary>
public enum KeyAction
{
    /// <summary>Walk forward.</summary>
    Forward,
    /// <summary>Walk back.</summary>
    Back,
    /// <summary>Step left.</summary>
    Left,
    /// <summary>Step right.</summary>
    Right,
    /// <summary>Run while held.</summary>
    Run,
    /// <summary>Crouch while held.</summary>
    Crouch,
    /// <summary>Jump.</summary>
    Jump,
    /// <summary>Use a door, a switch or a piece of furniture.</summary>
    Use,
    /// <summary>Switch the flashlight.</summary>
    Flashlight,
    /// <summary>Pause and resume.</summary>
    Pause,
}
