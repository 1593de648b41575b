using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;
using Porcelain.Game.Localisation;

namespace Porcelain.Scenes.House.Fittings;

/// <summary>
/// The face of a door that is bolted on its other side. It stands in front of the leaf, so the use ray meets it
/// first: it says why the door will not open, and opening it is left to whoever stands on the bolt's side.
/// </summary>
public sealed class BoltedSide : Component, IInteractable
{
    public Door Door = null!;

    public string GetDescription() => Door.isOpen ? "" : PromptTexts.Bolted.In(LocalizationManager.Chosen(Engine.Preferences));

    public void Interact() { }
}
