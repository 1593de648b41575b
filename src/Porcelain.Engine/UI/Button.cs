using Porcelain.Engine.Core;

namespace Porcelain.Engine.UI;

/// <summary>A button: a press and release over it raises <see cref="Clicked"/>. Its label is a <see cref="Text"/> on a child.</summary>
public sealed class Button : PointerWidget
{
    /// <summary>The operations the button is bound to, called in subscription order on each click.</summary>
    public Event Clicked { get; } = new();

    /// <summary>Whether Escape or the gamepad's B presses this button while its panel has the focus: the panel's way back.</summary>
    [field: Stored] public bool IsCancel { get; set; }

    /// <summary>Whether the button stands for the choice in force, of several that name one each (the chosen language's button): drawn marked.</summary>
    public bool IsChosen { get; set; }

    internal override void PointerUp(bool overWidget)
    {
        if (overWidget) Clicked.Raise();
    }

    internal override void Submit() => Clicked.Raise();
}
