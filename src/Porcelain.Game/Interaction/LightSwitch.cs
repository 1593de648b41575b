using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Localisation;
using Porcelain.Game.SoundSettings;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Interaction;

/// <summary>A wall switch: each use turns its lamp on or off, flips the switch and plays the registry's "Switch".</summary>
public sealed class LightSwitch : Component, IInteractable
{
    public Light m_Light = null!;
    public AnimationController l_Animator = null!;
    public bool isOn;

    // The switch itself stays at its controller's default until the first use.
    protected override void OnFirstFrame() => m_Light.Enabled = isOn;

    public string GetDescription() => PromptTexts.Light.For(isOn, LocalizationManager.Chosen(Engine.Preferences));

    public void Interact()
    {
        isOn = !isOn;
        AudioManager.instance?.Play("Switch");
        m_Light.Enabled = isOn;
        l_Animator.SetBool(AnimationParameters.IsOn, isOn);
    }
}
