namespace Porcelain.Engine.UI;

/// <summary>What moves the pointer: a mouse reaches widgets only while the cursor is unlocked, a touch always does.</summary>
public enum PointerKind
{
    /// <summary>A mouse.</summary>
    Mouse,
    /// <summary>A finger on a touch screen.</summary>
    Touch,
}
