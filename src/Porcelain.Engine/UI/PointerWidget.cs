using System.Numerics;

namespace Porcelain.Engine.UI;

/// <summary>A widget that takes pointer presses: a button, a slider or a toggle.</summary>
public abstract class PointerWidget : Widget
{
    /// <summary>The pointer is over this widget and nothing above it takes the pointer.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>The keyboard's or gamepad's focus is on this widget.</summary>
    public bool IsFocused { get; internal set; }

    /// <summary>A press that began on this widget is still held.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The pointer went down on this widget.</summary>
    internal virtual void PointerDown(Vector2 position) { }

    /// <summary>The pointer moved while the press that began here is held.</summary>
    internal virtual void PointerDrag(Vector2 position) { }

    /// <summary>The press that began here ended, over this widget or elsewhere.</summary>
    internal virtual void PointerUp(bool overWidget) { }

    /// <summary>Enter or the gamepad's A pressed it while focused.</summary>
    internal virtual void Submit() { }

    /// <summary>Left or right moved it while focused, by <paramref name="steps"/>; true when it took the move.</summary>
    internal virtual bool Step(int steps) => false;

    /// <summary>Whether the pointer at <paramref name="x"/>, <paramref name="y"/> is on this widget.</summary>
    internal virtual bool Contains(float x, float y) => ScreenRect.Contains(x, y);
}
