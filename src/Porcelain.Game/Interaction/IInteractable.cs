namespace Porcelain.Game.Interaction;

/// <summary>Something the player can use by looking at it and pressing E.</summary>
public interface IInteractable
{
    void Interact();

    /// <summary>The prompt for what a use would do now, with colour markup.</summary>
    string GetDescription();
}
