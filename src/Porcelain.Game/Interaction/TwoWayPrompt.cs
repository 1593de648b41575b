using Porcelain.Engine.UI;

namespace Porcelain.Game.Interaction;

/// <summary>The prompts of something that opens and closes (or turns on and off): what a use would do from each state.</summary>
public readonly record struct TwoWayPrompt(LocalizedText ToOpen, LocalizedText ToClose)
{
    /// <summary>The prompt while the thing stands open (<paramref name="isOpen"/>) or shut, in <paramref name="language"/>.</summary>
    public string For(bool isOpen, Language language) => (isOpen ? ToClose : ToOpen).In(language);
}
