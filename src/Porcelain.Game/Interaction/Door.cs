using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.SoundSettings;

namespace Porcelain.Game.Interaction;

/// <summary>An animated door that each use opens or closes, with the registry's "Door" sound.</summary>
public sealed class Door : Component, IInteractable
{
    public AnimationController m_Animator = null!;
    public bool isOpen;

    protected override void OnFirstFrame()
    {
        if (isOpen) m_Animator.SetBool("isOpen", true);
    }

    public string GetDescription() => isOpen
        ? "Press [E] to <color=red>close</color> the door"
        : "Press [E] to <color=green>open</color> the door";

    public void Interact()
    {
        isOpen = !isOpen;
        m_Animator.SetBool("isOpen", isOpen);
        AudioManager.instance?.Play("Door");
    }
}
