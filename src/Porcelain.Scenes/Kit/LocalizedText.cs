namespace Porcelain.Scenes.Kit;

/// <summary>One label's text in the game's three languages.</summary>
public readonly record struct LocalizedText(string Ru, string Eng, string Zh);
