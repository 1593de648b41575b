using System.Diagnostics.CodeAnalysis;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Localisation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Interaction;

/// <summary>
/// A piece of furniture that a click opens or closes through its <see cref="AnimationStates.Open"/> and <see cref="AnimationStates.Close"/> states, optionally with a linked
/// partner piece (the other wing of a double door) brought to the same state.
/// </summary>
public sealed class SimpleOpenClose : Component
{
    public bool objectOpen;

    /// <summary>Whether the partner is open, as far as this piece knows.</summary>
    public bool objectOpenAdditional;

    public SceneObject? animateAdditional;

    /// <summary>What the use prompt says of this piece.</summary>
    public TwoWayPrompt prompt = PromptTexts.Furniture;

    /// <summary>Raised when a click moves this piece, for what listens to furniture.</summary>
    public Event Moved { get; } = new();

    private AnimationController myAnimator = null!;
    private AnimationController additionalAnimator = null!;
    private bool hasAdditional;
    private float myNormalizedTime;

    protected override void OnFirstFrame()
    {
        myAnimator = SceneObject.GetComponentInParent<AnimationController>()!;
        // Already open: shown at the end of its opening, with no motion.
        if (objectOpen) myAnimator.Play(AnimationStates.Open, 0, 1f);
        if (animateAdditional is null) return;
        var partner = animateAdditional.GetComponent<SimpleOpenClose>();
        hasAdditional = partner is not null;
        if (partner is null) return;
        additionalAnimator = animateAdditional.GetComponent<AnimationController>()!;
        objectOpenAdditional = partner.objectOpen;
    }

    /// <summary>The prompt for what a click would do now, in the player's language.</summary>
    public string GetDescription() => prompt.For(objectOpen, LocalizationManager.Chosen(Engine.Preferences));

    [SuppressMessage("Style", "IDE0051", Justification = "Reached by name, through the \"ObjectClicked\" message.")]
    private void ObjectClicked()
    {
        myNormalizedTime = myAnimator.GetCurrentStateInfo(0).NormalizedTime;
        // Still moving: the click is dropped, not kept for later.
        if (myNormalizedTime < 1) return;
        var open = !objectOpen;
        myAnimator.Play(open ? AnimationStates.Open : AnimationStates.Close, 0, 0f);
        objectOpen = open;
        Moved.Raise();
        if (!hasAdditional) return;
        var partner = animateAdditional!.GetComponent<SimpleOpenClose>()!;
        partner.objectOpenAdditional = open;
        // The partner moves only when it stood otherwise.
        if (objectOpenAdditional == open) return;
        additionalAnimator.Play(open ? AnimationStates.Open : AnimationStates.Close, 0, 0f);
        objectOpenAdditional = open;
        partner.objectOpen = open;
    }
}
