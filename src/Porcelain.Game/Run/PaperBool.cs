using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;
using Porcelain.Game.Localisation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Run;

/// <summary>
/// Opens the gate at exactly 30 rolls, looked at once a frame: a count that jumps past 30 between two frames
/// leaves this gate shut.
/// </summary>
public sealed class PaperBool : Component
{
    public AnimationController m_Animator = null!;
    public bool isOpen = false;

    protected override void OnFrame() => Interact();

    public void Interact()
    {
        if (GetComponent<ToiletPicker>()!._toiletPaper == 30f) m_Animator.SetBool(AnimationParameters.IsOpen, true);
    }

    public string GetDescription() => PromptTexts.Door.For(isOpen, LocalizationManager.Chosen(Engine.Preferences));
}
