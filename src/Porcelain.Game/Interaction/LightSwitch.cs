using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Localisation;
using Porcelain.Game.Nights;
using Porcelain.Game.SoundSettings;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Interaction;

/// <summary>A wall switch: each use turns its lamp on or off, flips the switch and plays the registry's "Switch".</summary>
public sealed class LightSwitch : Component, IInteractable
{
    public Light m_Light = null!;
    public AnimationController l_Animator = null!;
    public bool isOn;
    // On a night whose lamps are dead the switch still clicks and flips, and its lamp stays dark.
    private bool lampWorks = true;

    // The switch itself stays at its controller's default until the first use.
    protected override void OnFirstFrame()
    {
        lampWorks = NightRules.Of(Engine).Lamps;
        m_Light.Enabled = isOn && lampWorks;
    }

    public string GetDescription() => PromptTexts.Light.For(isOn, LocalizationManager.Chosen(Engine.Preferences));

    public void Interact()
    {
        isOn = !isOn;
        AudioManager.instance?.Play("Switch");
        m_Light.Enabled = isOn && lampWorks;
        l_Animator.SetBool(AnimationParameters.IsOn, isOn);
    }
}
