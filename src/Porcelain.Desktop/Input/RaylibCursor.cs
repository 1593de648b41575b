using Porcelain.Engine.Input;
using Raylib_cs;

namespace Porcelain.Desktop.Input;

/// <summary>Applies the input layer's cursor lock and visibility to the window every frame.</summary>
public sealed class RaylibCursor
{
    private readonly CursorControl _control = new();
    private CursorMode _applied = CursorMode.Shown;

    /// <summary>True in the frame after the cursor was captured: its motion then is the jump to the centre, not the player's.</summary>
    public bool JustCaptured { get; private set; }

    /// <summary>Whether the cursor is held in the window now.</summary>
    public bool Captured => _applied == CursorMode.Captured;

    /// <summary>Applies the layer's lock and visibility; while <paramref name="cardShown"/>, the cursor is free and shown for the card's × whatever the game asked.</summary>
    public void Apply(GameInput input, bool cardShown)
    {
        var wanted = _control.Update(input, Raylib.IsWindowFocused());
        if (cardShown) wanted = CursorMode.Shown;
        JustCaptured = wanted == CursorMode.Captured && _applied != CursorMode.Captured;
        if (wanted == _applied) return;
        if (_applied == CursorMode.Captured) Raylib.EnableCursor();
        switch (wanted)
        {
            case CursorMode.Captured: Raylib.DisableCursor(); break;
            case CursorMode.Hidden: Raylib.HideCursor(); break;
            case CursorMode.Shown: Raylib.ShowCursor(); break;
        }
        _applied = wanted;
    }
}
