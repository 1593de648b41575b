namespace Porcelain.Engine.Input;

/// <summary>A keyboard (and mouse buttons) as the player's fingers find it, before the key bindings apply.</summary>
public interface IKeyboardDevice
{
    /// <summary>Whether <paramref name="key"/> is held down now.</summary>
    bool IsDown(Key key);

    /// <summary>Whether <paramref name="key"/> went down this frame.</summary>
    bool WentDown(Key key);
}
