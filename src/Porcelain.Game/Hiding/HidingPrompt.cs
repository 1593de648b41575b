using Porcelain.Engine.UI;

namespace Porcelain.Game.Hiding;

/// <summary>The prompts of a hiding place: what a use does from outside, and from inside.</summary>
public readonly record struct HidingPrompt(LocalizedText Enter, LocalizedText Leave)
{
    /// <summary>The prompt while the player hides there (<paramref name="inside"/>) or stands before it, in <paramref name="language"/>.</summary>
    public string For(bool inside, Language language) => (inside ? Leave : Enter).In(language);
}
