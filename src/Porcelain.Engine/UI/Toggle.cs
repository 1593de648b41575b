using Porcelain.Engine.Core;

namespace Porcelain.Engine.UI;

/// <summary>
/// An on/off box: a press and release over it flips <see cref="IsOn"/> and raises <see cref="ValueChanged"/>.
/// Setting <see cref="IsOn"/> in code changes it silently. Its label is a <see cref="Text"/> on a child.
/// </summary>
public sealed class Toggle : PointerWidget
{
    /// <summary>Whether the box is ticked.</summary>
    [field: Stored] public bool IsOn { get; set; }

    /// <summary>Raised after the player flipped the toggle.</summary>
    public Event ValueChanged { get; } = new();

    /// <summary>The toggle's label: a click on it flips the toggle too.</summary>
    [field: Stored] public Text? Label { get; set; }

    internal override void PointerUp(bool overWidget)
    {
        if (overWidget) Submit();
    }

    internal override void Submit()
    {
        IsOn = !IsOn;
        ValueChanged.Raise();
    }

    internal override bool Contains(float x, float y) =>
        base.Contains(x, y) || (Label is { IsActiveAndEnabled: true } label && label.ScreenRect.Contains(x, y));
}
