using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Localisation;
using Porcelain.Game.SoundSettings;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Interaction;

/// <summary>An animated door that each use opens or closes, with the registry's "Door" sound.</summary>
public sealed class Door : Component, IInteractable
{
    public AnimationController m_Animator = null!;
    public bool isOpen;

    /// <summary>Raised after each use, for what listens to doors.</summary>
    public Event Used { get; } = new();

    protected override void OnFirstFrame()
    {
        if (isOpen) m_Animator.SetBool(AnimationParameters.IsOpen, true);
    }

    public string GetDescription() => PromptTexts.Door.For(StandsOpen(), LocalizationManager.Chosen(Engine.Preferences));

    public void Interact()
    {
        isOpen = !StandsOpen();
        m_Animator.SetBool(AnimationParameters.IsOpen, isOpen);
        AudioManager.instance?.Play("Door");
        Used.Raise();
    }

    // A monster's doorway opens the door through its controller alone; the prompt and the next use go by the door as it stands.
    private bool StandsOpen()
    {
        isOpen = m_Animator.GetBool(AnimationParameters.IsOpen);
        return isOpen;
    }
}
