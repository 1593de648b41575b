using Porcelain.Engine.UI;

namespace Porcelain.Game.Nights;

/// <summary>What a night is called, and a line that says what it is like.</summary>
public sealed record NightWords(Night Night, LocalizedText Name, LocalizedText Hint);
