namespace Porcelain.Engine.Input;

/// <summary>What the window does with the system cursor.</summary>
public enum CursorMode
{
    /// <summary>Shown and free.</summary>
    Shown,
    /// <summary>Hidden but free.</summary>
    Hidden,

    /// <summary>Hidden and held in the window; its motion turns the view.</summary>
    Captured,
}
