using Porcelain.Engine.UI;

namespace Porcelain.Desktop.UI;

/// <summary>One character of a laid-out text: where its pen position is, from the top left of the text's block, and its colour.</summary>
public readonly record struct PlacedGlyph(int Codepoint, float X, float Y, UiColor? Color);
